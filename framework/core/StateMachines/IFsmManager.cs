namespace Quorvantis.Framework.Fsm;

/// <summary>Creates, updates and destroys state machines, each known by its owner's class and an optional name.</summary>
public interface IFsmManager
{
    int Count { get; }

    bool HasFsm<T>(string? name = null)
        where T : class;

    bool HasFsm(Type ownerType, string? name = null);

    IFsm<T>? GetFsm<T>(string? name = null)
        where T : class;

    FsmBase? GetFsm(Type ownerType, string? name = null);

    FsmBase[] GetAllFsms();

    void GetAllFsms(List<FsmBase> results);

    /// <summary>The machine's states are initialised, but it is not started.</summary>
    IFsm<T> CreateFsm<T>(T owner, params IReadOnlyList<FsmState<T>> states)
        where T : class;

    IFsm<T> CreateFsm<T>(string? name, T owner, params IReadOnlyList<FsmState<T>> states)
        where T : class;

    /// <summary>False when there is no such machine. A destroyed machine is pooled, and must not be kept.</summary>
    bool DestroyFsm<T>(string? name = null)
        where T : class;

    bool DestroyFsm(Type ownerType, string? name = null);

    bool DestroyFsm<T>(IFsm<T> fsm)
        where T : class;

    bool DestroyFsm(FsmBase fsm);
}
