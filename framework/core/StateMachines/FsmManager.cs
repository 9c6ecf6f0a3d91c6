namespace Quorvantis.Framework.Fsm;

public sealed class FsmManager : QuorvantisFrameworkModule, IFsmManager
{
    private readonly Dictionary<TypeNamePair, FsmBase> m_machines = [];
    private readonly List<FsmBase> m_updating = [];

    public override int Priority => 90;

    public override bool NeedUpdate => true;

    public int Count => m_machines.Count;

    public bool HasFsm<T>(string? name = null)
        where T : class => HasFsm(typeof(T), name);

    public bool HasFsm(Type ownerType, string? name = null) => m_machines.ContainsKey(Key(ownerType, name));

    public IFsm<T>? GetFsm<T>(string? name = null)
        where T : class => (IFsm<T>?)GetFsm(typeof(T), name);

    public FsmBase? GetFsm(Type ownerType, string? name = null) => m_machines.GetValueOrDefault(Key(ownerType, name));

    public FsmBase[] GetAllFsms() => [.. m_machines.Values];

    public void GetAllFsms(List<FsmBase> results)
    {
        FrameworkException.Require(results, "Results").Clear();
        results.AddRange(m_machines.Values);
    }

    public IFsm<T> CreateFsm<T>(T owner, params IReadOnlyList<FsmState<T>> states)
        where T : class => CreateFsm(null, owner, states);

    public IFsm<T> CreateFsm<T>(string? name, T owner, params IReadOnlyList<FsmState<T>> states)
        where T : class
    {
        var key = Key(typeof(T), name);
        if (m_machines.ContainsKey(key))
        {
            throw new FrameworkException($"Already exist FSM '{key}'.");
        }

        var fsm = Fsm<T>.Create(name, owner, states);
        m_machines.Add(key, fsm);
        return fsm;
    }

    public bool DestroyFsm<T>(string? name = null)
        where T : class => DestroyFsm(typeof(T), name);

    public bool DestroyFsm<T>(IFsm<T> fsm)
        where T : class => DestroyFsm((FsmBase)fsm);

    // A destroyed machine has lost its name, which must not be taken for the owner's unnamed machine.
    public bool DestroyFsm(FsmBase fsm) => !FrameworkException.Require(fsm, "FSM").IsDestroyed && DestroyFsm(fsm.OwnerType, fsm.Name);

    public bool DestroyFsm(Type ownerType, string? name = null)
    {
        bool found = m_machines.Remove(Key(ownerType, name), out var fsm);
        fsm?.Shutdown();
        return found;
    }

    public override void Update(float elapseSeconds, float realElapseSeconds)
    {
        // A copy, because a state may create or destroy machines.
        GetAllFsms(m_updating);
        foreach (var fsm in m_updating)
        {
            if (!fsm.IsDestroyed)
            {
                fsm.Update(elapseSeconds, realElapseSeconds);
            }
        }
    }

    public override void Shutdown()
    {
        foreach (var fsm in GetAllFsms())
        {
            DestroyFsm(fsm);
        }
    }

    private static TypeNamePair Key(Type ownerType, string? name) => new(FrameworkException.Require(ownerType, "Owner type"), name);
}
