namespace Quorvantis.Framework.DataNode;

/// <summary>
/// An in-memory tree of values. A path is split at ".", "/" and "\", and starts at the given node or else at the root.
/// </summary>
public interface IDataNodeManager
{
    IDataNode Root { get; }

    /// <summary>Throws when the node does not exist; null when it holds no value.</summary>
    T? GetData<T>(string? path, IDataNode? node = null)
        where T : Variable;

    Variable? GetData(string? path, IDataNode? node = null);

    /// <summary>Creates the nodes that are missing.</summary>
    void SetData<T>(string? path, T? data, IDataNode? node = null)
        where T : Variable;

    void SetData(string? path, Variable? data, IDataNode? node = null);

    IDataNode? GetNode(string? path, IDataNode? node = null);

    IDataNode GetOrAddNode(string? path, IDataNode? node = null);

    void RemoveNode(string? path, IDataNode? node = null);

    void Clear();
}
