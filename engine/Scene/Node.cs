namespace Nightingale.Engine;

/// <summary>A named object of the scene graph: a place in the tree, a transform and a list of components.</summary>
public sealed partial class Node : ISceneObject
{
    private readonly List<Node> m_children = [];
    private bool m_active = true;
    private bool m_isStageRoot;
    private bool m_destroying;

    /// <summary>Makes a node under a parent, whose layer it takes, or at the root of the stage.</summary>
    public Node(string name, Node? parent = null)
    {
        Name = name;
        Layer = parent?.Layer ?? 0;
        SetParent(parent);
    }

    private Node() => Name = "";

    public string Name { get; set; }

    /// <summary>From 0 to 31. A camera draws the layers of its mask.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => m_children;

    public Node Root => Parent?.Root ?? this;

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>On a root: loading another scene leaves this tree alone.</summary>
    public bool SurvivesSceneLoad { get; set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>This node's own switch.</summary>
    public bool Active
    {
        get => m_active;
        set
        {
            m_active = value;
            RefreshActive();
        }
    }

    /// <summary>Whether the node is on the stage, and it and all its ancestors are active.</summary>
    public bool ActiveInTree { get; private set; }

    /// <summary>The position among the parent's children. A value past either end moves the node to that end.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings)
            {
                siblings.Remove(this);
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
                Parent?.TellChildrenChanged();
            }
        }
    }

    /// <summary>True from the moment its destruction begins.</summary>
    internal bool IsEnding => m_destroying;

    private List<Node>? Siblings => Parent?.m_children ?? (m_isStageRoot ? Stage.RootList : null);

    /// <summary>
    /// Makes a root that is not on the stage. No hook runs in its tree, which suits templates and trees under
    /// construction; <see cref="SetParent"/> brings it on.
    /// </summary>
    public static Node Offstage(string name) => new() { Name = name };

    /// <summary>Makes this the parent's last child, or a root of the stage when the parent is null.</summary>
    /// <param name="parent">The new parent.</param>
    /// <param name="keepWorld">Whether the node stays where it is in the world, instead of keeping its local transform.</param>
    public void SetParent(Node? parent, bool keepWorld = false)
    {
        ObjectDisposedException.ThrowIf(m_destroying || parent is { m_destroying: true }, this);
        if (parent?.IsWithin(this) == true)
        {
            throw new InvalidOperationException($"'{Path}' cannot become its own descendant.");
        }

        if (parent == Parent && Siblings is not null)
        {
            return;
        }

        var (oldParent, world) = (Parent, keepWorld ? new WorldPlacement(Position, WorldRotation, WorldScale) : default);
        Siblings?.Remove(this);
        Parent = parent;
        m_isStageRoot = parent is null;
        Siblings!.Add(this);
        MarkMoved();
        if (keepWorld)
        {
            PlaceInWorld(world);
        }

        oldParent?.TellChildrenChanged();
        TellParentChanged(keepWorld);
        parent?.TellChildrenChanged();
        RefreshActive();
    }

    public void MoveToLast() => SiblingIndex = int.MaxValue;

    /// <summary>Whether this is that node or one of its descendants.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Finds a descendant, active or not, by its path from here ("Bubble/Text").</summary>
    public Node? Find(string path) => FindAmong(m_children, path);

    /// <summary>Finds the first descendant of that name, depth first, active or not.</summary>
    public Node? FindDeep(string name)
    {
        foreach (var child in m_children)
        {
            if ((child.Name == name ? child : child.FindDeep(name)) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>
    /// Copies this tree and its components' authored members under a parent, or to the root of the stage. References
    /// into the tree lead into the copy. The copy keeps the name and the local transform, and wakes once it is whole.
    /// </summary>
    public Node Clone(Node? parent = null) => Cloner.Clone(this, parent, this);

    /// <summary>Destroys this tree at the end of the frame.</summary>
    public void Destroy() => Lifecycle.Doom(this);

    public void DestroyNow()
    {
        if (m_destroying)
        {
            return;
        }

        m_destroying = true;
        RefreshActive();
        foreach (var component in m_components.ToArray())
        {
            component.DestroyNow();
        }

        foreach (var child in m_children.ToArray())
        {
            child.DestroyNow();
        }

        IsDestroyed = true;
        Siblings?.Remove(this);
        Parent?.TellChildrenChanged();
        Parent = null;
        m_isStageRoot = false;
    }

    public override string ToString() => Path;

    internal static Node? FindAmong(List<Node> nodes, ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var node in nodes)
        {
            if (name.SequenceEqual(node.Name) && (slash < 0 ? node : FindAmong(node.m_children, path[(slash + 1)..])) is { } found)
            {
                return found;
            }
        }

        return null;
    }
}
