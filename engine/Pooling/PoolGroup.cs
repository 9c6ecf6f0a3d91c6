namespace Nightingale.Engine;

/// <summary>Template pools by template name. Made by <see cref="PoolGroups.Create"/>; its instances end with it.</summary>
public sealed class PoolGroup : Component
{
    private readonly Dictionary<string, TemplatePool> m_pools = [];

    public string GroupName { get; internal set; } = "";

    public IReadOnlyDictionary<string, TemplatePool> Pools => m_pools;

    public bool Has(string poolName) => m_pools.ContainsKey(poolName);

    /// <summary>Opens the pool. When the group has one of that name already, logs an error and answers that one.</summary>
    public TemplatePool Add(TemplatePool pool)
    {
        if (m_pools.TryAdd(pool.Name, pool))
        {
            pool.Open(Node);
        }
        else
        {
            EngineLog.Error($"The pool group '{GroupName}' already has a pool of '{pool.Name}'.");
        }

        return m_pools[pool.Name];
    }

    /// <summary>
    /// An active instance, parked or new, under the parent or else under its pool's container. A reused instance is as
    /// it was left. Null when there is no such pool.
    /// </summary>
    public Node? Spawn(string poolName, Node? parent = null) => m_pools.GetValueOrDefault(poolName)?.Spawn(parent);

    /// <summary>Parks the instance. False when it is not out on loan from this group.</summary>
    public bool Despawn(Node instance)
    {
        foreach (var pool in m_pools.Values)
        {
            if (pool.Despawn(instance))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Destroys the pool with all its instances, spawned or parked. False when there is none.</summary>
    public bool DestroyPool(string poolName)
    {
        var found = m_pools.Remove(poolName, out var pool);
        pool?.Close();
        return found;
    }

    internal void Close()
    {
        PoolGroups.Forget(this);
        foreach (var name in m_pools.Keys.ToArray())
        {
            DestroyPool(name);
        }
    }

    protected override void OnDestroy() => Close();
}
