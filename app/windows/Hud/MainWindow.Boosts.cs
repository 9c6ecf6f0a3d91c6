/*
 * Runs the two boosts of the main window. A press on the speed-up button starts the boost if the
 * pool has time left, DrainSpeedUp uses the pool up, and a release, a new popup, a lost focus or
 * an empty pool ends it through OnSpeedUpPointerUp. The double income is polled instead: each
 * check compares the saved start with the clock and sets the income factor and the button to
 * match.
 */
namespace Quorvantis.App;

// The speed-up, which lasts while its button is held, and the double income, which follows its saved start.
public sealed partial class MainWindow
{
    private const float SpeedUpRefillSeconds = 30;
    private const float DoubleIncomePollSeconds = 0.5f;

    private Picture m_Img_jiasuOrigin = null!;
    private bool m_isSpeedUp;
    /// <summary>
    /// The number of popups open at the press; only a rise above it ends the boost, so those
    /// already open do not.
    /// </summary>
    private int m_popupsAtPress;
    private int m_doubleTimer = TimerComponent.None;

    public void OnSpeedUpPointerDown()
    {
        if (Core.GetSpeedUpTimer() <= 0)
        {
            TryOpenAdsFillSpeedWindow();
            return;
        }

        AudioMgr.Sound_15();
        m_popupsAtPress = UIManager.GetNormalUICount();
        SetSpeedUp(true);
    }

    public void OnSpeedUpPointerUp()
    {
        // The time is saved even when no boost was running, as when a video button calls this;
        // only the switching off depends on the flag.
        Core.Data.spdFingerUpTimer = AppBoot.Time.GetLocalTimeStampSeconds();
        if (m_isSpeedUp)
        {
            SetSpeedUp(false);
        }
    }

    // A game that has lost the focus may never hear of the release.
    protected override void OnAppFocus(bool focused)
    {
        if (m_isSpeedUp && !focused)
        {
            OnSpeedUpPointerUp();
        }
    }

    /// <summary>
    /// A pause counts as a lost focus; a resume changes nothing.
    /// </summary>
    protected override void OnAppPause(bool paused) => OnAppFocus(!paused);

    private static void TryOpenAdsFillSpeedWindow()
    {
        if (!GuideSystem.IsShowing)
        {
            UIManager.OpenUIWindow<AdsFillSpeedWindow>();
        }
    }

    /// <summary>
    /// The flag, both effects and the guests' speed change together here, so none can stay on
    /// without the others.
    /// </summary>
    private void SetSpeedUp(bool on)
    {
        m_isSpeedUp = on;
        SetActive("Go_SpdFrameSkeleton", on);
        SetActive("Go_SpdSkeleton", on);
        AppPlayMgr.Instance.SpeedUpGuest(on);
    }

    private void DrainSpeedUp()
    {
        if (!m_isSpeedUp)
        {
            return;
        }

        Core.LostSpeedTimer();
        RreshSpeedUp();
        // Something opened over the HUD during the hold, so the boost ends without the offer that
        // an empty pool brings.
        if (UIManager.GetNormalUICount() > m_popupsAtPress || UIManager.GetUI<ReadyQuitWindow>() is not null)
        {
            OnSpeedUpPointerUp();
        }
        else if (Core.GetSpeedUpTimer() <= 0)
        {
            OnSpeedUpPointerUp();
            TryOpenAdsFillSpeedWindow();
        }
    }

    private void ChangeSpdTime()
    {
        // The pool refills only while the boost is off, so filling never works against
        // DrainSpeedUp.
        if (!m_isSpeedUp && Core.GetSpeedUpTimer() < Tuning.F_SpeedUpTimerLimit)
        {
            Core.SpdTimerFill();
            RreshSpeedUp();
        }
    }

    /// <summary>
    /// The divisor is at least 1, so a limit of 0 cannot divide by zero.
    /// </summary>
    private void RreshSpeedUp() => m_Img_jiasuOrigin.FillAmount = Core.GetSpeedUpTimer() / Math.Max(Tuning.F_SpeedUpTimerLimit, 1);

    /// <summary>The poll has no end of its own: were it to stop before the clock ends the boost, the income would stay doubled.</summary>
    private void RreshDoubleBtn()
    {
        // Cancelling first leaves a single poll running. The new id must be stored before
        // CheckDouble is called, because that call cancels the poll by this id when no boost is
        // on.
        AppBoot.Timer.Cancel(m_doubleTimer);
        m_doubleTimer = AppBoot.Timer.Post2Real(_ => CheckDouble(), DoubleIncomePollSeconds, TimerComponent.Forever);
        CheckDouble();
    }

    private void CheckDouble()
    {
        var record = AppData.CoreDataSec;
        var doubled = record.IsOnDoubleTime();
        GameMgr.Instance.incomeMutile = doubled ? 2 : 1;
        SetButtonInteractable("Btn_DoubleMoney", !doubled);
        SetActive("Go_DoubleMoneyWords", !doubled);
        SetActive("TxtRich_DoubleMoney", doubled);
        if (doubled)
        {
            // With a length of 300 seconds and 120 gone, 180 remain and show as "03:00".
            SetText("TxtRich_DoubleMoney", ClockText.MinutesAndSeconds(Math.Max(Tuning.I_DoubleIncomeSec - record.GetSecond(), 0)));
        }
        else
        {
            // Clears the saved start and ends the poll; RreshDoubleBtn has to start a new one for
            // the next boost.
            record.ChangeDoubleTimer(0);
            AppBoot.Timer.Cancel(m_doubleTimer);
        }
    }
}
