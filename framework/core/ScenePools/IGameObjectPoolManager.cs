namespace Quorvantis.Framework.ObjectPool;

/// <summary>Pools of scene nodes. The operations that name a pool work on the default group, which <see cref="Init"/> makes.</summary>
public interface IGameObjectPoolManager
{
    void Init(Node root);

    Node GetDefaultRootTransform();

    IReadOnlyDictionary<string, PoolGroup> GetWholeGroups();

    PoolGroup CreatePoolGroup(string poolGroupName, Node? owner = null);

    bool DestroyPoolGroup(string poolGroupName);

    TemplatePool CreatePool(Node template);

    void DestroyPool(string poolName);

    bool HasPool(string poolName);

    /// <summary>Null when there is no such pool.</summary>
    Node? Spawn(string poolName);

    void DeSpawn(Node instance);
}
