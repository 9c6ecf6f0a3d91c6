namespace Nightingale.Engine;

/// <summary>The reusable copies of one template. It works once it has been added to a <see cref="PoolGroup"/>.</summary>
public sealed class TemplatePool(Node template)
{
    private readonly HashSet<Node> m_spawned = [];
    private readonly Queue<Node> m_parked = new();
    private Node? m_container;
    private int m_created;

    public Node Template { get; } = template;

    public string Name { get; } = template.Name;

    /// <summary>How many parked copies are made when the pool joins its group.</summary>
    public int Preload { get; init; }

    /// <summary>Whether copies bear exactly the template's name, instead of that name and a running number.</summary>
    public bool needRename { get; init; }

    public IGameObjectPoolStrategy? Strategy { get; init; }

    public int SpawnedCount => m_spawned.Count;

    public int ParkedCount => m_parked.Count;

    internal void Open(Node groupNode)
    {
        m_container = new Node(Name, groupNode);
        Strategy?.ProcessRootContainer(m_container);
        for (var i = 0; i < Preload; i++)
        {
            Park(Create(m_container));
        }
    }

    internal Node Spawn(Node? parent)
    {
        parent ??= m_container;
        var instance = TakeParked() ?? Create(parent);
        m_spawned.Add(instance);
        instance.SetParent(parent);
        instance.Active = true;
        Strategy?.OnSpawn(instance);
        return instance;
    }

    internal bool Despawn(Node instance)
    {
        if (!m_spawned.Remove(instance))
        {
            return false;
        }

        if (!instance.IsEnding && m_container is { IsEnding: false })
        {
            Park(instance);
        }

        return true;
    }

    internal void Close()
    {
        Node?[] nodes = [.. m_spawned, .. m_parked, m_container];
        m_spawned.Clear();
        m_parked.Clear();
        foreach (var node in nodes)
        {
            if (node is { IsEnding: false })
            {
                node.Active = false;
                node.Destroy();
            }
        }
    }

    private Node Create(Node? parent)
    {
        // Copies destroyed with their parent never come back, and must not pile up here.
        m_spawned.RemoveWhere(static node => node.IsDestroyed);
        var instance = Template.Clone(parent);
        m_created++;
        instance.Name = needRename ? Name : $"{Name}{m_created:000}";
        return instance;
    }

    private Node? TakeParked()
    {
        while (m_parked.TryDequeue(out var instance))
        {
            if (!instance.IsEnding)
            {
                return instance;
            }
        }

        return null;
    }

    private void Park(Node instance)
    {
        Strategy?.OnRecycle(instance);
        instance.Active = false;
        instance.SetParent(m_container);
        m_parked.Enqueue(instance);
    }
}
