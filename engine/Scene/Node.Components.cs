namespace Nightingale.Engine;

public sealed partial class Node
{
    // Shared by nested activations: each one works on the stretch that it appended.
    private static readonly List<Component> s_switching = [];

    private readonly List<Component> m_components = [];

    public IReadOnlyList<Component> Components => m_components;

    /// <summary>Adds a component. On an active node it is created and enabled before this returns.</summary>
    /// <param name="setUp">Runs before any hook, to set what a layout would.</param>
    public T Add<T>(Action<T>? setUp = null)
        where T : Component, new()
    {
        var component = new T();
        Attach(component);
        setUp?.Invoke(component);
        Wake(component);
        return component;
    }

    public Component Add(Type type)
    {
        var component = (Component)Activator.CreateInstance(type, nonPublic: true)!;
        Attach(component);
        Wake(component);
        return component;
    }

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The first component of that class or interface on this node.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in m_components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public Component? Get(Type type) => m_components.Find(type.IsInstanceOfType);

    /// <summary>Like <see cref="Get{T}"/>, for a component without which the caller cannot work.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}.");

    /// <summary>Searches this node, then its ancestors.</summary>
    public T? GetInParent<T>()
        where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    /// <summary>Searches this node, then its descendants depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < m_children.Count; i++)
        {
            found = includeInactive || m_children[i].Active ? m_children[i].GetInChildren<T>(includeInactive) : null;
        }

        return found;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        GetAllInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Appends the matches on this node and its descendants, depth first.</summary>
    public void GetAllInChildren<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        foreach (var component in m_components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in m_children)
        {
            if (includeInactive || child.Active)
            {
                child.GetAllInChildren(found, includeInactive);
            }
        }
    }

    internal void Detach(Component component) => m_components.Remove(component);

    private static void Wake(Component component)
    {
        component.Create();
        component.Refresh();
    }

    private void Attach(Component component)
    {
        ObjectDisposedException.ThrowIf(m_destroying, this);
        component.Node = this;
        m_components.Add(component);
    }

    /// <summary>The whole tree changes state first, then every new component is created, and only then is any enabled.</summary>
    private void RefreshActive()
    {
        var first = s_switching.Count;
        SpreadActive();
        var end = s_switching.Count;
        for (var i = first; i < end; i++)
        {
            s_switching[i].Create();
        }

        for (var i = first; i < end; i++)
        {
            s_switching[i].Refresh();
        }

        s_switching.RemoveRange(first, end - first);
    }

    private void SpreadActive()
    {
        var active = m_active && !m_destroying && (Parent?.ActiveInTree ?? m_isStageRoot);
        if (active == ActiveInTree)
        {
            return;
        }

        ActiveInTree = active;
        foreach (var component in m_components)
        {
            component.StopRoutines();
            s_switching.Add(component);
        }

        foreach (var child in m_children)
        {
            child.SpreadActive();
        }

        Parent?.TellChildrenChanged();
    }

    private void TellParentChanged(bool keptWorld)
    {
        for (var i = 0; i < m_components.Count; i++)
        {
            (m_components[i] as ITreeWatcher)?.OnParentChanged(keptWorld);
        }
    }

    private void TellChildrenChanged()
    {
        for (var i = 0; i < m_components.Count; i++)
        {
            (m_components[i] as ITreeWatcher)?.OnChildrenChanged();
        }
    }
}
