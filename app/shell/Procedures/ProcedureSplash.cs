/*
 * Opens the logo window and holds the boot until a two-signal gate lets it move on to
 * ProcedureSplashPostProcess.
 */
namespace Quorvantis.App;

/// <summary>Loads the save and shows the logo.</summary>
public sealed class ProcedureSplash : ProcedureBase
{
    private const float LogoShowTime = 0.2f;

    protected override void Enter()
    {
        AppPlayMgr.Instance.OnProcedureInitDone();
        var logoShown = new Gate(signals: 2, ChangeState<ProcedureSplashPostProcess>);
        UIManager.OpenUIWindow(
            "CompanyLogoWindow",
            (_, _) =>
            {
                // Counted from the window's opening, so a slow open cannot shorten the logo's
                // time.
                AppBoot.Timer.Post2Real(_ => logoShown.Signal(), LogoShowTime);
                Preloads.Instance.LoadMainScene();
            },
            new Action(logoShown.Signal));
    }
}
