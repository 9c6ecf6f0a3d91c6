using Quorvantis.Framework.Fsm;
using Quorvantis.Framework.Procedure;

namespace Quorvantis.App;

/// <summary>Hands over to the play manager, and stays current for the rest of the run.</summary>
public sealed class ProcedureAppPlayLaunch : ProcedureBase
{
    protected override void Enter() => AppPlayMgr.Instance.OnEnterProcedureAppPlay();

    protected override void OnLeave(IFsm<IProcedureManager> fsm, bool isShutdown) => AppPlayMgr.Instance.OnLeaveProcedureAppPlay();
}
