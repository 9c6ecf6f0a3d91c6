/*
 * Addresses a tree of data nodes by path. Names splits the path, GetNode and GetOrAddNode walk it
 * one child at a time, and the data methods act on the node reached. After Shutdown, calls that
 * start at the root throw.
 */
namespace Quorvantis.Framework.DataNode;

public sealed class DataNodeManager : QuorvantisFrameworkModule, IDataNodeManager
{
    public override int Priority => 50;

    private DataNode? m_root = DataNode.Create("<Root>", null);

    /// <summary>Gone after <see cref="Shutdown"/>: the pool may hand its node to the next module.</summary>
    public IDataNode Root => m_root ?? throw new FrameworkException("Data node manager is shut down.");

    public T? GetData<T>(string? path, IDataNode? node = null)
        where T : Variable => (T?)GetData(path, node);

    public Variable? GetData(string? path, IDataNode? node = null) =>
        (GetNode(path, node) ?? throw new FrameworkException($"Data node is not exist, path '{path}', node '{node?.FullName}'."))
        .GetData();

    public void SetData<T>(string? path, T? data, IDataNode? node = null)
        where T : Variable => GetOrAddNode(path, node).SetData(data);

    public void SetData(string? path, Variable? data, IDataNode? node = null) => GetOrAddNode(path, node).SetData(data);

    /// <summary>
    /// A missing child makes the parent null, which then carries through the remaining names. A
    /// null path has no names and yields the start node itself.
    /// </summary>
    public IDataNode? GetNode(string? path, IDataNode? node = null) =>
        Names(path).Aggregate<string, IDataNode?>(node ?? Root, static (parent, name) => parent?.GetChild(name));

    public IDataNode GetOrAddNode(string? path, IDataNode? node = null) =>
        Names(path).Aggregate(node ?? Root, static (parent, name) => parent.GetOrAddChild(name));

    public void RemoveNode(string? path, IDataNode? node = null)
    {
        // A path that leads nowhere, or to a node without a parent such as the root, is ignored.
        if (GetNode(path, node) is { Parent: { } parent } found)
        {
            parent.RemoveChild(found.Name);
        }
    }

    public void Clear() => Root.Clear();

    public override void Shutdown()
    {
        // The check keeps a second call from releasing the root twice.
        if (m_root is not null)
        {
            ReferencePool.Release(m_root);
            m_root = null;
        }
    }

    /// <summary>
    /// Empty pieces are dropped, so "a//b." gives "a" and "b".
    /// </summary>
    private static string[] Names(string? path) => path?.Split(DataNode.Separators, StringSplitOptions.RemoveEmptyEntries) ?? [];
}
