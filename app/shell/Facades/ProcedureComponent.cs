/*
 * Starts the chain of procedures on a state machine and answers which one is current.
 */
using Quorvantis.Framework.Fsm;
using Quorvantis.Framework.Procedure;

namespace Quorvantis.App;

public sealed class ProcedureComponent()
    : FrameworkComponent<ProcedureComponent, IProcedureManager>("Procedure manager is invalid.", isVital: true)
{
    /// <summary>
    /// Null until Start has run.
    /// </summary>
    public ProcedureBase? EntranceProcedure { get; private set; }

    /// <summary>
    /// Null also when the current procedure does not derive from this namespace's ProcedureBase.
    /// </summary>
    public ProcedureBase? CurrentProcedure => Module.CurrentProcedure as ProcedureBase;

    public void Start(ProcedureBase[] procedures, ProcedureBase entranceProcedure)
    {
        EntranceProcedure = entranceProcedure;
        // Initialize must precede StartProcedure, which picks by type; the array therefore needs
        // an entry of the entrance's type.
        Module.Initialize(FrameworkBoot.GetModule<IFsmManager>(), procedures);
        Module.StartProcedure(entranceProcedure.GetType());
    }

    public bool HasProcedure<T>()
        where T : ProcedureBase => Module.HasProcedure<T>();

    public T? GetProcedure<T>()
        where T : ProcedureBase => Module.GetProcedure<T>() as T;
}
