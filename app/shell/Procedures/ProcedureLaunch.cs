namespace Quorvantis.App;

/// <summary>Sets up the object pools and the window manager.</summary>
public sealed class ProcedureLaunch : ProcedureBase
{
    protected override void Enter()
    {
        AppBoot.Instance.InitialPool();
        AppBoot.Instance.InitialUI();
        ChangeState<ProcedureSplash>();
    }
}
