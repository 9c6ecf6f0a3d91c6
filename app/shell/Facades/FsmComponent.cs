/*
 * Creates, finds and destroys state machines through the bound IFsmManager, which holds them; this
 * facade keeps no list. A machine is looked up by its owner's type plus an optional name, either
 * through a type argument or a Type value known only at run time.
 */
using Quorvantis.Framework.Fsm;

namespace Quorvantis.App;

public sealed class FsmComponent()
    : FrameworkComponent<FsmComponent, IFsmManager>("FSM manager is invalid.")
{
    public int Count => Module.Count;

    public bool HasFsm<T>(string? name = null)
        where T : class => Module.HasFsm<T>(name);

    public bool HasFsm(Type ownerType, string? name = null) => Module.HasFsm(ownerType, name);

    public IFsm<T>? GetFsm<T>(string? name = null)
        where T : class => Module.GetFsm<T>(name);

    public FsmBase? GetFsm(Type ownerType, string? name = null) => Module.GetFsm(ownerType, name);

    public FsmBase[] GetAllFsms() => Module.GetAllFsms();

    public void GetAllFsms(List<FsmBase> results) => Module.GetAllFsms(results);

    /// <summary>
    /// States may be listed singly or passed as one list: CreateFsm(owner, a, b) reaches the module
    /// as a list of two.
    /// </summary>
    public IFsm<T> CreateFsm<T>(T owner, params IReadOnlyList<FsmState<T>> states)
        where T : class => Module.CreateFsm<T>(owner, states);

    public IFsm<T> CreateFsm<T>(string? name, T owner, params IReadOnlyList<FsmState<T>> states)
        where T : class => Module.CreateFsm<T>(name, owner, states);

    public bool DestroyFsm<T>(string? name = null)
        where T : class => Module.DestroyFsm<T>(name);

    public bool DestroyFsm(Type ownerType, string? name = null) => Module.DestroyFsm(ownerType, name);

    /// <summary>
    /// Takes the machine itself, so the caller needs neither owner type nor name.
    /// </summary>
    public bool DestroyFsm<T>(IFsm<T> fsm)
        where T : class => Module.DestroyFsm<T>(fsm);

    public bool DestroyFsm(FsmBase fsm) => Module.DestroyFsm(fsm);
}
