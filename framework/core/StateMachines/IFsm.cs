namespace Quorvantis.Framework.Fsm;

/// <summary>A state machine with one state object for each state class, and named data that its states share.</summary>
public interface IFsm<T>
    where T : class
{
    string Name { get; }

    string FullName { get; }

    T Owner { get; }

    int FsmStateCount { get; }

    bool IsRunning { get; }

    bool IsDestroyed { get; }

    FsmState<T>? CurrentState { get; }

    FsmState<T>? LastState { get; }

    /// <summary>Seconds of game time in the current state.</summary>
    float CurrentStateTime { get; }

    void Start<TState>()
        where TState : FsmState<T>;

    void Start(Type stateType);

    bool HasState<TState>()
        where TState : FsmState<T>;

    bool HasState(Type stateType);

    TState? GetState<TState>()
        where TState : FsmState<T>;

    FsmState<T>? GetState(Type stateType);

    FsmState<T>[] GetAllStates();

    void GetAllStates(List<FsmState<T>> results);

    bool HasData(string name);

    TData? GetData<TData>(string name)
        where TData : Variable;

    Variable? GetData(string name);

    void SetData<TData>(string name, TData? data)
        where TData : Variable;

    void SetData(string name, Variable? data);

    bool RemoveData(string name);

    /// <summary>Leaves the current state and enters the other before returning, also from inside a hook.</summary>
    void ChangeState<TState>()
        where TState : FsmState<T>;

    void ChangeState(Type stateType);
}
