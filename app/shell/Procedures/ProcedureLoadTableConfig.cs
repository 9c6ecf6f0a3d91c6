namespace Quorvantis.App;

/// <summary>Reads the tables, and moves on as soon as those needed for play are in.</summary>
public sealed class ProcedureLoadTableConfig : ProcedureBase
{
    protected override void Enter()
    {
        AppBoot.Event.SubscribeOnce(OnTableConfigPreReadFinishEventArgs.EventId, () =>
        {
            AppPlayMgr.Instance.OnTableConfigPreReadFinish();
            ChangeState<ProcedureAppPlayPreProcess>();
        });
        AppBoot.Instance.ProcedureLoadTableConfigOnEnter();
    }
}
