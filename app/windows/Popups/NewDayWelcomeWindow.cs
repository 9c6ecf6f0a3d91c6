/*
 * Runs a fixed sequence on timers, with no input from the player. ResetValues waits one second,
 * GoStart starts the animation with an empty page, ShowDay fills in the day number, and Finish
 * hides the calendar and closes the window about three seconds after opening.
 * ContinuouMoneyIncomeWindow opens it when it closes for the first time that day.
 */
using Nightingale.Engine.Rigs;

namespace Quorvantis.App;

/// <summary>Tears off a calendar page to show the day of play, and closes by itself.</summary>
public sealed class NewDayWelcomeWindow : GameWindow
{
    private const float PauseSeconds = 1;
    private const float BlankPageSeconds = 0.8f;
    private const float CalendarSeconds = 2;
    /// <summary>
    /// Shown when the save holds no day of play.
    /// </summary>
    private const int DayWhenUnknown = 2;

    private RigView m_Go_skeleton = null!;
    private Label m_TxtRich_day = null!;

    /// <summary>
    /// The timers close the window themselves, so the escape key is kept from doing it halfway.
    /// </summary>
    public override bool Escape2CloseWindow => false;

    protected override void GetObservedComponents()
    {
        m_Go_skeleton = GetControl<RigView>("Go_skeleton");
        m_TxtRich_day = GetRichText("TxtRich_day");
    }

    protected override void ResetValues() => AppBoot.Timer.Post2Real(_ => GoStart(), PauseSeconds);

    private void GoStart()
    {
        ShowCalendar(true);
        m_Go_skeleton.ClearAll();
        m_Go_skeleton.Play("rili", loop: false);
        // Clears the day left by an earlier showing, so the page stays blank until ShowDay runs.
        m_TxtRich_day.Text = "";
        AppBoot.Timer.Post2Real(_ => ShowDay(), BlankPageSeconds);
        // Counted from the same moment as the timer above, not after it: the day appears at 0.8
        // seconds and stays until 2, which is 1.2 seconds.
        AppBoot.Timer.Post2Real(_ => Finish(), CalendarSeconds);
    }

    private void ShowDay() => m_TxtRich_day.Text = $"经营第{AppBoot.DataRecord.GetInt(SaveKey.PlayDay, DayWhenUnknown)}天";

    private void Finish()
    {
        // Leaves both nodes off, so the next opening does not show the old page during its first
        // pause.
        ShowCalendar(false);
        CloseSelfWinodw();
    }

    private void ShowCalendar(bool shown) => m_Go_skeleton.Node.Active = m_TxtRich_day.Node.Active = shown;
}
