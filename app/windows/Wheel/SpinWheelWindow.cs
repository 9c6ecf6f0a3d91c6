/*
 * Draws the prize before the wheel moves: StartSpin picks it, then builds a WheelSpin that ends on
 * its sector. A tap starts the spin at once in the tutorial, and otherwise through RewardVideo,
 * which calls StartPaidSpin once the watched video has closed. OnUpdate then turns the wheel frame
 * by frame and pays when it stops, while OnClose pays at once if the window goes first. Both rely
 * on m_spin, which holds the running spin and is null at rest.
 */
using Nightingale.Engine.Rigs;

namespace Quorvantis.App;

/// <summary>The lucky wheel. A spin costs one of the day's spins and a video, except in the tutorial.</summary>
public sealed class SpinWheelWindow : GameWindow
{
    private const float BlinkSeconds = 0.6f;
    private const float LightsOutSeconds = 1;
    private const float PointerMixSeconds = 0.2f;

    private readonly RewardVideo m_video = new();

    private Button m_Btn_bg = null!;
    private Button m_Btn_startSpin = null!;
    private RigView m_Go_centerPointer = null!;
    private Node m_Go_fullScreenRaycast = null!;
    private FadeGroup m_Go_outline = null!;
    private Node m_Go_spinwheel = null!;
    private Label m_TxtRich_leftNum = null!;
    private (int Sector, Label Label)[] m_cashLabels = [];
    private int m_incomePerMinute;
    private (WheelSpin Motion, WheelPrize Prize)? m_spin;
    private Tween? m_rimLight;

    protected override bool LocksSwipe => true;

    private static CoreDataController Core => AppData.CoreData;

    /// <summary>
    /// Covers the video as well as the turning wheel, so neither a second tap nor the background
    /// button has an effect during either.
    /// </summary>
    private bool IsBusy => m_spin is not null || m_video.IsPending;

    public override void CloseSelfWinodw()
    {
        if (!IsBusy)
        {
            base.CloseSelfWinodw();
        }
    }

    public override void OnClose()
    {
        // The tutorial closes the window from outside, whatever the wheel is doing.
        m_spin?.Prize.Pay();
        m_spin = null;
        m_rimLight?.Cancel();
    }

    protected override void GetObservedComponents()
    {
        m_Btn_bg = GetButton("Btn_bg");
        m_Btn_startSpin = GetButton("Btn_startSpin");
        m_Go_centerPointer = GetControl<RigView>("Go_centerPointer");
        m_Go_fullScreenRaycast = GetGameObject("Go_fullScreenRaycast");
        m_Go_outline = GetCanvasGroup("Go_outline");
        m_Go_spinwheel = GetGameObject("Go_spinwheel");
        m_TxtRich_leftNum = GetRichText("TxtRich_leftNum");
        // The label numbers run against the sectors: sector 1 is written on reward6, sector 3 on
        // reward4 and sector 5 on reward2.
        m_cashLabels =
            [(1, GetRichText("TxtRich_reward6")), (3, GetRichText("TxtRich_reward4")), (5, GetRichText("TxtRich_reward2"))];
    }

    protected override void ResetValues()
    {
        ShowResting();
        m_Go_spinwheel.Angle = 0;
        // Read once here, so that the amounts on the labels and the prizes drawn later rest on the
        // same income.
        m_incomePerMinute = GameMgr.Instance.GetMinsContinuousIncomeRate();
        foreach (var (sector, label) in m_cashLabels)
        {
            label.Text = $"{WheelPrize.Of(sector, m_incomePerMinute).Amount}";
        }

        ShowSpinsLeft();
    }

    protected override void RegisterEvents()
    {
        OnClick(m_Btn_bg, CloseSelfWinodw);
        OnWatchClick(m_Btn_startSpin, On_Btn_startSpin_Clicked);
    }

    protected override void OnUpdate()
    {
        if (m_spin is not var (motion, prize))
        {
            return;
        }

        motion.Advance(Clock.Delta);
        m_Go_spinwheel.Angle = motion.Angle;
        if (motion.HasStopped)
        {
            // Cleared before Pay, because OnClose pays whatever m_spin still holds.
            m_spin = null;
            AudioMgr.Sound_17();
            ShowResting();
            prize.Pay();
        }
    }

    private void On_Btn_startSpin_Clicked()
    {
        if (IsBusy)
        {
            return;
        }

        if (GuideSystem.IsShowing)
        {
            StartSpin();
        }
        else if (!Core.CanSpinWheelWork())
        {
            Toast.Show("今日次数已用尽");
        }
        else
        {
            Analytics.Count("click_ads_play_wheel");
            m_video.Show(StartPaidSpin, () => Analytics.Count("ads_play_wheel"), () => Analytics.Count("ads_play_wheel_skip"));
        }
    }

    private void StartPaidSpin()
    {
        // Comes first, since the label and the limit check below read the day's spins.
        Core.SpinSuccess();
        // The saved promise lets WheelPrize.PayOwed pay if the game ends while the wheel turns;
        // Pay deletes it. The tutorial's free spin is not saved.
        StartSpin().Promise();
        ShowSpinsLeft();
        AppPlayMgr.Instance.MainWindow?.RefreshSpinDot();
        if (!Core.CanSpinWheelWork())
        {
            Analytics.Count("ads_play_wheelfull");
        }
    }

    private WheelPrize StartSpin()
    {
        // A roll of 65 passes the bounds 30, 40, 50 and 60 but is below 70, so it draws sector 4,
        // which pays 30 diamonds.
        var prize = WheelPrize.Of(WheelPrize.SectorAt(Rng.Range(0f, 100f)), m_incomePerMinute);
        m_spin = (new WheelSpin(m_Go_spinwheel.Angle, prize.Sector), prize);
        m_Go_fullScreenRaycast.Active = true;
        m_Go_centerPointer.Play("arrow", loop: true);
        // Starts from the present alpha, because the blinking can be interrupted at any
        // brightness.
        FadeRim(m_Go_outline.Alpha, 0, LightsOutSeconds);
        AudioMgr.Sound_16();
        return prize;
    }

    private void ShowResting()
    {
        m_Go_fullScreenRaycast.Active = false;
        m_Go_centerPointer.Clear(0, PointerMixSeconds);
        FadeRim(0, 1, BlinkSeconds).Repeat(Tween.Forever, mirror: true);
    }

    private Tween FadeRim(float from, float to, float seconds)
    {
        // The resting blink repeats forever, so without this it would go on writing the alpha
        // against the new fade.
        m_rimLight?.Cancel();
        return m_rimLight = Tween.Value(from, to, seconds, alpha => m_Go_outline.Alpha = alpha).OwnedBy(this);
    }

    private void ShowSpinsLeft() => m_TxtRich_leftNum.Text = $"今日剩余次数：{Core.GetTodaySpinWheelNum()}次";
}
