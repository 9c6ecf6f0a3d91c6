namespace Quorvantis.Framework.Fsm;

internal sealed class Fsm<T> : FsmBase, IFsm<T>, IReference
    where T : class
{
    private readonly OrderedDictionary<Type, FsmState<T>> m_states = [];
    private readonly Dictionary<string, Variable?> m_data = [];
    private T? m_owner;
    private float m_stateTime;

    public T Owner => FrameworkException.Require(m_owner, "FSM owner");

    public override Type OwnerType => typeof(T);

    public override int FsmStateCount => m_states.Count;

    public override bool IsRunning => CurrentState is not null;

    public override bool IsDestroyed => m_owner is null;

    public FsmState<T>? CurrentState { get; private set; }

    public FsmState<T>? LastState { get; private set; }

    public override string CurrentStateName => CurrentState?.GetType().FullName ?? string.Empty;

    public override float CurrentStateTime => m_stateTime;

    public static Fsm<T> Create(string? name, T owner, IReadOnlyList<FsmState<T>> states)
    {
        FrameworkException.Require(owner, "FSM owner");
        if (states is null or [])
        {
            throw new FrameworkException("FSM states is invalid.");
        }

        var fsm = ReferencePool.Acquire<Fsm<T>>();
        fsm.Name = name ?? string.Empty;
        fsm.m_owner = owner;
        foreach (var state in states)
        {
            var type = FrameworkException.Require(state, "FSM states").GetType();
            if (!fsm.m_states.TryAdd(type, state))
            {
                throw new FrameworkException($"FSM '{fsm.FullName}' state '{type.FullName}' is already exist.");
            }

            state.OnInit(fsm);
        }

        return fsm;
    }

    public void Start<TState>()
        where TState : FsmState<T> => Start(typeof(TState));

    public void Start(Type stateType)
    {
        if (IsRunning)
        {
            throw new FrameworkException("FSM is running, can not start again.");
        }

        Enter(GetState(stateType)
            ?? throw new FrameworkException($"FSM '{FullName}' can not start state '{stateType.FullName}' which is not exist."));
    }

    public void ChangeState<TState>()
        where TState : FsmState<T> => ChangeState(typeof(TState));

    public void ChangeState(Type stateType)
    {
        var current = FrameworkException.Require(CurrentState, "Current state");
        var next = GetState(stateType)
            ?? throw new FrameworkException($"FSM '{FullName}' can not change state to '{stateType.FullName}' which is not exist.");
        current.OnLeave(this, isShutdown: false);
        LastState = CurrentState;
        Enter(next);
    }

    public bool HasState<TState>()
        where TState : FsmState<T> => HasState(typeof(TState));

    public bool HasState(Type stateType) => GetState(stateType) is not null;

    public TState? GetState<TState>()
        where TState : FsmState<T> => (TState?)GetState(typeof(TState));

    public FsmState<T>? GetState(Type stateType) =>
        FrameworkException.Require(stateType, "State type").IsAssignableTo(typeof(FsmState<T>))
            ? m_states.GetValueOrDefault(stateType)
            : throw new FrameworkException($"State type '{stateType.FullName}' is invalid.");

    public FsmState<T>[] GetAllStates() => [.. m_states.Values];

    public void GetAllStates(List<FsmState<T>> results)
    {
        FrameworkException.Require(results, "Results").Clear();
        results.AddRange(m_states.Values);
    }

    public bool HasData(string name) => m_data.ContainsKey(DataName(name));

    public TData? GetData<TData>(string name)
        where TData : Variable => (TData?)GetData(name);

    public Variable? GetData(string name) => m_data.GetValueOrDefault(DataName(name));

    public void SetData<TData>(string name, TData? data)
        where TData : Variable => m_data[DataName(name)] = data;

    public void SetData(string name, Variable? data) => m_data[DataName(name)] = data;

    public bool RemoveData(string name) => m_data.Remove(DataName(name));

    public void Clear()
    {
        CurrentState?.OnLeave(this, isShutdown: true);
        foreach (var state in m_states.Values)
        {
            state.OnDestroy(this);
        }

        Name = string.Empty;
        m_owner = null;
        m_states.Clear();
        m_data.Clear();
        CurrentState = null;
        LastState = null;
        m_stateTime = 0;
    }

    internal override void Update(float elapseSeconds, float realElapseSeconds)
    {
        if (CurrentState is { } state)
        {
            m_stateTime += elapseSeconds;
            state.OnUpdate(this, elapseSeconds, realElapseSeconds);
        }
    }

    internal override void Shutdown() => ReferencePool.Release(this);

    private static string DataName(string name) =>
        string.IsNullOrEmpty(name) ? throw new FrameworkException("Data name is invalid.") : name;

    private void Enter(FsmState<T> state)
    {
        m_stateTime = 0;
        CurrentState = state;
        state.OnEnter(this);
    }
}
