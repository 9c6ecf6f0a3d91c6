/*
 * Implements a pooled tree node with a name, an optional value, a parent link and children in the
 * order they were added. GetOrAddChild creates a child through Create and lists it; RemoveChild
 * and Clear release children to the reference pool. Lookups by name go through IndexOf and then
 * share the index-based methods.
 */
namespace Quorvantis.Framework.DataNode;

internal sealed class DataNode : IDataNode, IReference
{
    public static readonly char[] Separators = ['.', '/', '\\'];

    private readonly List<DataNode> m_children = [];
    private Variable? m_data;

    public string Name { get; private set; } = string.Empty;

    /// <summary>
    /// Climbs to the root on each call, giving for example "&lt;Root&gt;.Player.Hp".
    /// </summary>
    public string FullName => Parent is null ? Name : $"{Parent.FullName}.{Name}";

    public IDataNode? Parent { get; private set; }

    public int ChildCount => m_children.Count;

    /// <summary>
    /// Sets only the upward link; GetOrAddChild adds the node to the parent's list.
    /// </summary>
    public static DataNode Create(string name, DataNode? parent)
    {
        if (!IsValidName(name))
        {
            throw new FrameworkException("Name of data node is invalid.");
        }

        var node = ReferencePool.Acquire<DataNode>();
        node.Name = name;
        node.Parent = parent;
        return node;
    }

    /// <summary>
    /// Throws InvalidCastException when the stored value is of another type; null stays null.
    /// </summary>
    public T? GetData<T>()
        where T : Variable => (T?)m_data;

    public Variable? GetData() => m_data;

    public void SetData<T>(T? data)
        where T : Variable => m_data = data;

    public void SetData(Variable? data) => m_data = data;

    public bool HasChild(int index) => index >= 0 && index < m_children.Count;

    public bool HasChild(string name) => IndexOf(name) >= 0;

    public IDataNode? GetChild(int index) => HasChild(index) ? m_children[index] : null;

    /// <summary>
    /// An unknown name becomes index -1 and so null, while an invalid name throws.
    /// </summary>
    public IDataNode? GetChild(string name) => GetChild(IndexOf(name));

    public IDataNode GetOrAddChild(string name)
    {
        if (GetChild(name) is { } child)
        {
            return child;
        }

        m_children.Add(Create(name, this));
        return m_children[^1];
    }

    public IDataNode[] GetAllChild() => [.. m_children];

    public void GetAllChild(List<IDataNode> results)
    {
        FrameworkException.Require(results, "Results").Clear();
        results.AddRange(m_children);
    }

    public void RemoveChild(int index)
    {
        if (HasChild(index))
        {
            // Released before RemoveAt, which would shift the next child into this index.
            ReferencePool.Release(m_children[index]);
            m_children.RemoveAt(index);
        }
    }

    public void RemoveChild(string name) => RemoveChild(IndexOf(name));

    /// <summary>
    /// Keeps name and parent, so the node stays usable in its tree.
    /// </summary>
    public void Clear()
    {
        m_data = null;
        m_children.ForEach(ReferencePool.Release);
        m_children.Clear();
    }

    public string ToDataString() => m_data is null ? "<Null>" : $"[{m_data.Type.Name}] {m_data}";

    public override string ToString() => $"{FullName}: {ToDataString()}";

    /// <summary>
    /// Resets name and parent as well, so that a reused node keeps no tie to its old tree.
    /// </summary>
    void IReference.Clear()
    {
        Name = string.Empty;
        Parent = null;
        Clear();
    }

    private static bool IsValidName(string? name) => !string.IsNullOrEmpty(name) && name.IndexOfAny(Separators) < 0;

    /// <summary>
    /// Matches case exactly and returns -1 when no child has the name.
    /// </summary>
    private int IndexOf(string name) =>
        IsValidName(name) ? m_children.FindIndex(child => child.Name == name) : throw new FrameworkException("Name is invalid.");
}
