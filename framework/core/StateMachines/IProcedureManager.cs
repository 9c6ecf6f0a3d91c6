/*
 * Contract for running the application as a chain of phases: Initialize builds the machine from
 * the complete set of procedures, then one of them is started by its class.
 */
using Quorvantis.Framework.Fsm;

namespace Quorvantis.Framework.Procedure;

/// <summary>The state machine of procedures. Everything else throws until <see cref="Initialize"/> has been called.</summary>
public interface IProcedureManager
{
    ProcedureBase? CurrentProcedure { get; }

    /// <summary>
    /// Null while no type has been recorded, and also once the underlying machine is destroyed.
    /// </summary>
    Type? EntranceProcedureType { get; }

    float CurrentProcedureTime { get; }

    void Initialize(IFsmManager fsmManager, params ProcedureBase[] procedures);

    void StartProcedure<T>()
        where T : ProcedureBase;

    void StartProcedure(Type procedureType);

    bool HasProcedure<T>()
        where T : ProcedureBase;

    bool HasProcedure(Type procedureType);

    ProcedureBase? GetProcedure<T>()
        where T : ProcedureBase;

    ProcedureBase? GetProcedure(Type procedureType);
}
