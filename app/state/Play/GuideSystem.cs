/*
 * Supplies the tutorial's step actions and the set-up and clean-up around a run. The base class
 * walks the guide table, whose rows name the methods here, so renaming one means changing the
 * table too. OnStart locks the venue on its middle part and begins closing stray popups;
 * OnCloseGuide undoes both. Steps that wait for a timer or an event call Next themselves when it
 * is time to go on.
 */
namespace Quorvantis.App;

/// <summary>The tutorial. Rows of the guide table call the public step actions below by name.</summary>
public sealed partial class GuideSystem : GuideSystemBase
{
    private const int SecondSong = 1;

    private static GuideSystem? s_instance;

    static GuideSystem() => FrameworkStatics.OnReset(() => s_instance = null);

    public static GuideSystem Instance
    {
        get
        {
            if (s_instance is null)
            {
                s_instance = new GuideSystem();
                // The field is set before Init runs, so code that reads Instance during Init gets
                // this object instead of building another.
                s_instance.Init();
            }

            return s_instance;
        }
    }

    /// <summary>Whether the tutorial's overlay is on the screen.</summary>
    public static bool IsShowing => UIManager.GetUI(c_guideWindowName) is not null;

    private static AppPlayMgr Play => AppPlayMgr.Instance;

    private static Guide3DMaskWindow? Mask => UIManager.GetUI<Guide3DMaskWindow>();

    /// <summary>
    /// Viewport coordinates are relative to the screen, which makes them the common ground between
    /// two cameras of different position and scale.
    /// </summary>
    public static Vector3 ScenePosition2UIPosition(Camera sceneCamera, Camera uiCamera, Vector3 posInScene) =>
        uiCamera.ViewportToWorld(sceneCamera.WorldToViewport(posInScene));

    public void TempStart()
    {
        Play.CanMoveScreen = false;
        RunFlags.Set(RunFlags.CalendarShown, true);
    }

    public void TempFinish()
    {
        // The flags are saved before the tutorial is marked as done, so a crash cannot leave a venue without guests.
        Play.CanAutoOpenContinuousIncome();
        Play.CanAutoSpawnGuest();
        NextGuide();
        Play.CanMoveScreen = true;
        RunFlags.Set(RunFlags.CalendarShown, true);
    }

    public void FocusOn1Room() => FocusOn(Play.GetRoomWorldPos(0) + new Vector3(0, 1.6f, 0), size: 340);

    public void FocusOn1RoomMusic() => FocusOn(Play.GetRoomWorldPos(0) + new Vector3(-0.7f, 3, 0), size: 150);

    public void FocusOnMoney() => FocusOn(Play.GetQianTaiWorldPos(), size: 200);

    public void Set3DMask() => Mask?.SetCircleTarget(Guide3DMaskWindow.GuideHand3dMaskType.Point2TopLeft, false, 0.5f);

    public void Clear3DMask() => Mask?.ClearCircleTarget();

    public void FinishCleanRoom() => Clear3DMask();

    /// <summary>
    /// Half a second of real time passes before the song window opens, and OpenSecondSong waits
    /// another 0.3 seconds after the opening callback before it moves on.
    /// </summary>
    public void GoToUnlockMusicTwo() => AppBoot.Timer.Post2Real(_ => OpenSecondSong(), 0.5f);

    public void UnlockMusicTwoSuccess() => UIManager.CloseUIWindow("ManagerBuildWindow");

    public void WaitSpin()
    {
        if (UIManager.GetUI("SpinWheelWindow") is not null)
        {
            // With the wheel open, the step lasts until the reward window's event. Without it that
            // event might not come, so the path below moves on at once.
            AppBoot.Event.SubscribeOnce(SpinRewardOpenEventArgs.EventId, Next);
            return;
        }

        Next();
        Log.Error("直接走");
    }

    public void EndSpin() => UIManager.CloseUIWindow("SpinWheelWindow");

    public void WaitSpinReward() => AppBoot.Timer.Post2Real(_ => Next(), 1);

    protected override void OnStart()
    {
        Play.IsLockScreen = true;
        // Swipe2Part does not consult MayMove, so it can still bring the venue to the middle after
        // the lock is set.
        Play.Swipe2Part(AppPlayMgr.ScreenPart.Mid);
        UISystemEvent.RegisterAllUIEvent(UIEvent.OnOpened, CloseIfStray);
    }

    protected override void OnCloseGuide()
    {
        base.OnCloseGuide();
        // The lock also records that OnStart has registered CloseIfStray, so a second close does
        // not try to remove it again.
        if (Play.IsLockScreen)
        {
            Play.IsLockScreen = false;
            UISystemEvent.RemoveAllUIEvent(UIEvent.OnOpened, CloseIfStray);
        }
    }

    /// <summary>Taps pass through a square of this size, which must not reach any control of the HUD.</summary>
    private void FocusOn(Vector3 worldPoint, float size)
    {
        // The calls are null-conditional, so without an open mask window nothing is focused and
        // nothing fails.
        Mask?.GetRectTransform("Btn_test").Size = new Vector2(size);
        Mask?.SetTargetPosition(ScenePosition2UIPosition(Camera.Main!, UIManager.GetCamera(), worldPoint));
        Set3DMask();
    }

    private void OpenSecondSong()
    {
        var canBuy = AppData.CoreData.GetCardNum() >= GameTables.Row<MusicItemTableConfig>(SecondSong).NeedCard;
        var state = canBuy ? ManagerBuildWindow.MusicItemState.CanBuy : ManagerBuildWindow.MusicItemState.Lock;
        UIManager.OpenUIWindow<MusicItemDetailWindow>((_, _) => AppBoot.Timer.Post2Real(_ => Next(), 0.3f), SecondSong, state);
    }
}
