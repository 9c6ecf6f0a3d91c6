namespace Quorvantis.App;

// The functions and conditions that keep the tutorial playable whatever the save holds and wherever it was interrupted:
// they supply what a step needs, skip what is already done, and keep other windows out of the way.
public sealed partial class GuideSystem
{
    private const int FirstRoom = 0;
    private const int IdleIncomeToTake = 10;
    private const int SpeedUpSeconds = 10;
    private const int GuestsToSpeedUp = 2;

    /// <summary>The running step's id, or null.</summary>
    public static int? Step => s_instance is { IsStart: true } guide ? guide.m_currentGuideKey : null;

    private static CoreDataController Core => AppData.CoreData;

    private static RoomState FirstRoomState => GameMgr.Instance.gameRoom[FirstRoom].roomState;

    private string? WindowName => m_currentGuideData?.GuideWindowName;

    private string? NextWindowName => GetNextGuideData(m_currentGuideData!)?.GuideWindowName;

    public bool NextWindowIsOpen() => UIManager.GetUI(NextWindowName!) is not null;

    public bool WindowIsClosed() => UIManager.GetUI(WindowName!) is null;

    public bool RoomIsOnOffer() => UIManager.GetUI(WindowName!)?.GetGameObject("Go_nextRoom").Active == true;

    // States rather than events: a guest who came before the step began would not be announced again.
    public bool AGuestHasCome() => GameMgr.Instance.waitingGuest.Count > 0 || FirstRoomState != RoomState.EMPTY;

    public bool AGuestWantsASong() => FirstRoomState == RoomState.MUSIC;

    public bool SpeedIsNormal() => GameMgr.Instance.GameSpeed == 1;

    public bool NoRewardWaits() => WindowIsClosed() || !TaskFunc.Instance.taskDone;

    public void SkipIfRoomIsOpen() => SkipToCheckpointIf(Core.GetUnlockedRooms.Count > 0);

    public void SkipIfSongIsOwned() => SkipToCheckpointIf(Core.IsMusicItemIdUnlock(SecondSong));

    public void SkipIfControlIsHidden() =>
        SkipToCheckpointIf(UIManager.GetUI(WindowName!)?.GetGameObject(m_currentGuideData!.GuideObjectName![0]).Active != true);

    public void FundFirstRoom() => TopUpCash(GameTables.Rooms.GetUnLockPrice(FirstRoom));

    public void EnsureFirstRoom()
    {
        if (Core.GetUnlockedRooms.Count == 0)
        {
            FundFirstRoom();
            Play.UnlockRoom(FirstRoom);
        }
    }

    public void StockIdleIncome() => Core.AddContinuousIncome(Math.Max(IdleIncomeToTake - Core.ContinuousIncomeCash, 0));

    public void FundSecondSong()
    {
        if (!Core.IsMusicItemIdUnlock(SecondSong))
        {
            var song = GameTables.Row<MusicItemTableConfig>(SecondSong);
            Core.AddCardNum(Math.Max(song.NeedCard - Core.GetCardNum(), 0));
            TopUpCash(song.Price);
        }
    }

    /// <summary>Fills the gauge a little, and brings in guests on whom the difference shows.</summary>
    public void PrepareSpeedUp()
    {
        if (Core.GetSpeedUpTimer() < SpeedUpSeconds)
        {
            Core.ChangeSpdTimer(SpeedUpSeconds);
            AppBoot.Event.Fire(FreshSpeedUpBtnEventArgs.Create());
        }

        for (var guest = 0; guest < GuestsToSpeedUp; guest++)
        {
            NPCMgr.Instance.SpawnNormalGuest(true, null, 0, false);
        }
    }

    protected override void GuideBehave()
    {
        base.GuideBehave();
        if (m_currentGuideData is { StartPoint: true })
        {
            UIManager.GetOpenUIs().ForEach(window => CloseIfStray(window));
        }
    }

    private static void TopUpCash(int price)
    {
        if (Core.GetMoney() < price)
        {
            Core.AddMoney(price - Core.GetMoney());
        }
    }

    private void SkipToCheckpointIf(bool skip)
    {
        if (!skip)
        {
            return;
        }

        var later = AppBoot.TableConfig.GetAll<GuideTableConfig>().Where(row => row.Id > m_currentGuideKey);
        NextTo(later.First(row => row.StartPoint || row.EndPoint).Id);
    }

    /// <summary>A popup that neither this step nor the next works in could not be closed, and would cover the venue.</summary>
    private void CloseIfStray(UIWindowBase window, params object?[] _)
    {
        if (window is GameWindow { m_UIType: UIType.Normal, IsOpen: true }
            && window.UIName != WindowName && window.UIName != NextWindowName)
        {
            UIManager.CloseUIWindow(window);
        }
    }
}
