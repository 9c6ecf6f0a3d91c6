/*
 * Runs the application's phases on one state machine, which the given FSM manager creates with
 * this object as its owner. Initialize has to come first, because the other public members, apart
 * from Priority and Shutdown, reach the machine through a property that throws while there is
 * none. They pass their calls on to it, and cast to ProcedureBase where a state is returned.
 */
using Quorvantis.Framework.Fsm;

namespace Quorvantis.Framework.Procedure;

public sealed class ProcedureManager : QuorvantisFrameworkModule, IProcedureManager
{
    private IFsmManager? m_fsmManager;
    private IFsm<IProcedureManager>? m_machine;
    private Type? m_entranceType;

    public override int Priority => 80;

    public ProcedureBase? CurrentProcedure => Machine.CurrentState as ProcedureBase;

    public Type? EntranceProcedureType => Machine.IsDestroyed ? null : m_entranceType;

    public float CurrentProcedureTime => Machine.CurrentStateTime;

    private IFsm<IProcedureManager> Machine => m_machine ?? throw new FrameworkException("You must initialize procedure first.");

    public void Initialize(IFsmManager fsmManager, params ProcedureBase[] procedures)
    {
        m_fsmManager = FrameworkException.Require(fsmManager, "FSM manager");
        m_machine = fsmManager.CreateFsm<IProcedureManager>(this, procedures);
    }

    public void StartProcedure<T>()
        where T : ProcedureBase => Machine.Start<T>();

    public void StartProcedure(Type procedureType)
    {
        // Read before the entrance type is recorded, so that a call ahead of Initialize throws and
        // leaves no trace.
        var machine = Machine;
        m_entranceType = procedureType;
        machine.Start(procedureType);
    }

    public bool HasProcedure<T>()
        where T : ProcedureBase => Machine.HasState<T>();

    public bool HasProcedure(Type procedureType) => Machine.HasState(procedureType);

    public ProcedureBase? GetProcedure<T>()
        where T : ProcedureBase => Machine.GetState<T>();

    public ProcedureBase? GetProcedure(Type procedureType) => Machine.GetState(procedureType) as ProcedureBase;

    public override void Shutdown()
    {
        // Tests the field and not the throwing property, so shutting down without Initialize does
        // nothing.
        if (m_machine is not null)
        {
            m_fsmManager?.DestroyFsm(m_machine);
        }

        m_machine = null;
        m_fsmManager = null;
    }
}
