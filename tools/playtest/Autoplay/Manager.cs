/*
 * Picks the next touch for an automatic player: Move acts on the main window, and Answer deals
 * with a window that has opened. Each step returns whether it did something, and the chains of ||
 * stop at the first that did, so their order is the order of priority. Cooldowns hold back steps
 * that would otherwise be repeated too often. Buying is left to Shopper, which is told on each
 * call whether videos may be watched.
 */
using Quorvantis.App;

namespace Nightingale.Playtest.Autoplay;

/// <summary>Runs a venue that is open for business, one move at a time and the most pressing first.</summary>
internal sealed class Manager(Touch touch)
{
    private const double SpeedUpHoldSeconds = 2;
    /// <summary>
    /// With less than this left on the speed-up timer, SpeedUp holds the button only if it wants
    /// the refill offer.
    /// </summary>
    private const float LeastSpeedUp = 3;
    private const long MinutesWorthAVideo = 10;

    private static readonly string[] s_waysOut = ["Btn_Close", "Btn_close", "Btn_ok", "Btn_Back", "Btn_ToSetting", "Btn_bg"];

    /// <summary>
    /// The waits are in seconds. Each starts out as over, because no last time has been set.
    /// </summary>
    private readonly Cooldown m_income = new(240);
    private readonly Cooldown m_repair = new(60);
    private readonly Cooldown m_spin = new(120);
    private readonly Cooldown m_speedUpRefill = new(1200);

    public Shopper Shopper { get; } = new(touch);

    public bool WatchesVideos { get; set; }

    private static CoreDataController Core => AppData.CoreData;

    private static List<RoomObj> Rooms => GameMgr.Instance.gameRoom;

    /// <summary>
    /// Does one thing at most per call. Exists is used here for its effect: it serves rooms in turn
    /// and stops at the first that accepts a tap.
    /// </summary>
    public bool Move(MainWindow hud) =>
        ReturnToLobby(hud)
        || (NPCMgr.Instance.richMan.IsVisiting && touch.Tap(NPCMgr.Instance.richMan.Node))
        || TakeIncome()
        || Rooms.Exists(Serve)
        || (TaskFunc.Instance.taskDone && touch.Tap(hud, "Btn_xiaomishu"))
        || Shopper.SetOut(hud, WatchesVideos)
        || (WatchesVideos && SeekVideo(hud))
        || (NeedsGuests() && touch.Tap(hud, "Btn_xuanchaun"))
        || SpeedUp(hud);

    /// <summary>Does what the window is for, and leaves it when that is done.</summary>
    public bool Answer(GameWindow window) => Use(window) || touch.Tap(window, s_waysOut);

    /// <summary>
    /// With 4 unlocked rooms, up to 4 waiting guests still call for more; 5 do so only during a
    /// task to invite guests. A full queue rules it out in both cases.
    /// </summary>
    private static bool NeedsGuests() =>
        !NPCMgr.Instance.WaitingGuestFull()
        && (GameMgr.Instance.waitingGuest.Count <= Core.GetUnlockedRooms.Count || TaskFunc.Instance.GetTaskType == TaskKind.InviteGuests);

    /// <summary>
    /// At an income of 50 a minute, the sum must exceed 500 before a video is worth it.
    /// </summary>
    private static bool IsWorthDoubling() =>
        Core.ContinuousIncomeCash > MinutesWorthAVideo * KTVShop.Instance.minsContinuousIncomeRate;

    /// <summary>
    /// False means that nothing is left to do here, and Answer then looks for a way out. A player
    /// who does not watch videos therefore leaves the video offers at once.
    /// </summary>
    private bool Use(GameWindow window) => window switch
    {
        ManagerBuildWindow management => Shopper.Browse(management, WatchesVideos),
        SecretaryMenuWindow => touch.Tap(window, "Btn_GetReward"),
        ContinuouMoneyIncomeWindow => touch.Tap(window, WatchesVideos && IsWorthDoubling() ? "Btn_2Mult" : "Btn_1Mult"),
        RepairMenuWindow => touch.Tap(window, "Btn_Sure") || (WatchesVideos && touch.Tap(window, "Btn_Ads")),
        DoubleMoneyModifyWindow or AdsFillSpeedWindow => WatchesVideos && touch.Tap(window, "Btn_ads"),
        SpinWheelWindow => WantsSpin() && m_spin.RestartIf(touch.Tap(window, "Btn_startSpin")),
        _ => Shopper.Pay(window, WatchesVideos),
    };

    /// <summary>
    /// Asked both before opening the wheel and before spinning it. Only the spin restarts the wait;
    /// restarting it on opening would block the spin itself.
    /// </summary>
    private bool WantsSpin() => WatchesVideos && m_spin.IsOver && Core.CanSpinWheelWork();

    private bool ReturnToLobby(MainWindow hud) => AppPlayMgr.Instance.CurrentScreenPart switch
    {
        AppPlayMgr.ScreenPart.Left => touch.Tap(hud, "Btn_Go_arrowRight"),
        AppPlayMgr.ScreenPart.Right => touch.Tap(hud, "Btn_Go_arrowLeft"),
        _ => false,
    };

    /// <summary>
    /// The wait starts again only if the tap worked, so a failed one can be retried on the next
    /// move.
    /// </summary>
    private bool TakeIncome() =>
        m_income.IsOver && Core.ContinuousIncomeCash > 0 && m_income.RestartIf(touch.Tap(GameMgr.Instance.continousIncomeObj));

    /// <summary>
    /// False passes the turn to the next room. All rooms share one repair wait, so after one repair
    /// bubble is tapped the others are left alone for a minute.
    /// </summary>
    private bool Serve(RoomObj room) => room.roomState switch
    {
        RoomState.MUSIC => touch.Tap(room, "SongBubble"),
        RoomState.CASH => touch.Tap(room, "CashBubble"),
        RoomState.CLEAN => touch.Tap(room, "CleanBubble"),
        RoomState.BROKEN => m_repair.IsOver && m_repair.RestartIf(touch.Tap(room, "RepairBubble")),
        _ => false,
    };

    private bool SeekVideo(MainWindow hud) =>
        (!AppData.CoreDataSec.IsOnDoubleTime() && touch.Tap(hud, "Btn_DoubleMoney")) || (WantsSpin() && touch.Tap(hud, "Btn_reward"));

    /// <summary>Running the pool dry brings up the offer of a video, so only a player who wants one does it.</summary>
    private bool SpeedUp(MainWindow hud)
    {
        var wantsRefill = WatchesVideos && m_speedUpRefill.IsOver;
        // Speeding up needs a room in use. With 2 seconds on the timer it also needs the wish for
        // a refill, while with 3 or more it does not.
        if ((Core.GetSpeedUpTimer() < LeastSpeedUp && !wantsRefill) || !Rooms.Exists(room => room.roomState == RoomState.USE))
        {
            return false;
        }

        var held = touch.Hold(Touch.Find(hud.Node, "Btn_jiasu"), SpeedUpHoldSeconds);
        // The timer is read again after the hold, and the long wait begins only if the hold ran it
        // dry.
        m_speedUpRefill.RestartIf(held && Core.GetSpeedUpTimer() <= 0);
        return held;
    }
}
