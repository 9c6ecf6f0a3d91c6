namespace Quorvantis.App;

/// <summary>Finds out whether this is the installation's first run.</summary>
public sealed class ProcedureSplashPostProcess : ProcedureBase
{
    private const string HasRunBefore = "RUNAPPBEFORE";

    protected override void Enter()
    {
        RunFlags.Set(RunFlags.IsFirstRun, !AppBoot.DataRecord.HasKey(HasRunBefore));
        AppBoot.DataRecord.SetBool(HasRunBefore, true);
    }

    protected override void Update() => ChangeState<ProcedureCheckVersion>();
}
