namespace Quorvantis.Framework.ObjectPool;

public sealed class GameObjectPoolManager : QuorvantisFrameworkModule, IGameObjectPoolManager
{
    private PoolGroup? m_defaultGroup;

    public override int Priority => 20;

    public PoolGroup DefaultGroup => m_defaultGroup ?? throw new FrameworkException("You must initialize the pool module first.");

    public IReadOnlyDictionary<string, PoolGroup> WholeGroups => PoolGroups.All;

    public Node RootTranform => DefaultGroup.Node;

    public void Init(Node root) => m_defaultGroup = PoolGroups.Create(root.Name, root);

    public Node GetDefaultRootTransform() => RootTranform;

    public IReadOnlyDictionary<string, PoolGroup> GetWholeGroups() => WholeGroups;

    public PoolGroup CreatePoolGroup(string poolGroupName, Node? owner = null) => PoolGroups.Create(poolGroupName, owner);

    public bool DestroyPoolGroup(string poolGroupName) => PoolGroups.Destroy(poolGroupName);

    public TemplatePool CreatePool(Node template) =>
        DefaultGroup.Add(new TemplatePool(template) { Strategy = DefaultPoolStrategy.Instance });

    public void DestroyPool(string poolName) => DefaultGroup.DestroyPool(poolName);

    public bool HasPool(string poolName) => DefaultGroup.Has(poolName);

    public Node? Spawn(string poolName) => DefaultGroup.Spawn(poolName);

    public void DeSpawn(Node instance) => DefaultGroup.Despawn(instance);

    public override void Shutdown()
    {
        foreach (string name in PoolGroups.All.Keys.ToArray())
        {
            PoolGroups.Destroy(name);
        }
    }
}
