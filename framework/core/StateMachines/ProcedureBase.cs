using Quorvantis.Framework.Fsm;

namespace Quorvantis.Framework.Procedure;

/// <summary>One phase of the application's life. Exactly one is current, and it hands over to the next.</summary>
public abstract class ProcedureBase : FsmState<IProcedureManager>;
