using Quorvantis.Framework.Fsm;
using Quorvantis.Framework.Procedure;

namespace Quorvantis.App;

/// <summary>One link of the boot chain. It remembers its machine, so that it can hand over from any callback.</summary>
public abstract class ProcedureBase : Framework.Procedure.ProcedureBase
{
    private IFsm<IProcedureManager> m_ProcedureOwner = null!;

    protected IFsm<IProcedureManager> Owner => m_ProcedureOwner;

    protected sealed override void OnInit(IFsm<IProcedureManager> fsm) => m_ProcedureOwner = fsm;

    protected sealed override void OnEnter(IFsm<IProcedureManager> fsm) => Enter();

    protected sealed override void OnUpdate(IFsm<IProcedureManager> fsm, float elapseSeconds, float realElapseSeconds) => Update();

    protected abstract void Enter();

    protected virtual void Update()
    {
    }

    /// <summary>Leaves this procedure and enters the next before it returns.</summary>
    protected void ChangeState<TNext>()
        where TNext : ProcedureBase => ChangeState<TNext>(m_ProcedureOwner);
}
