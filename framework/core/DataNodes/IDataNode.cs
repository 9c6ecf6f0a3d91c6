namespace Quorvantis.Framework.DataNode;

/// <summary>A named node that may hold a value. Nodes are pooled: one that has been removed must not be kept.</summary>
public interface IDataNode
{
    string Name { get; }

    string FullName { get; }

    IDataNode? Parent { get; }

    int ChildCount { get; }

    T? GetData<T>()
        where T : Variable;

    Variable? GetData();

    void SetData<T>(T? data)
        where T : Variable;

    void SetData(Variable? data);

    bool HasChild(int index);

    bool HasChild(string name);

    IDataNode? GetChild(int index);

    IDataNode? GetChild(string name);

    IDataNode GetOrAddChild(string name);

    IDataNode[] GetAllChild();

    void GetAllChild(List<IDataNode> results);

    void RemoveChild(int index);

    void RemoveChild(string name);

    /// <summary>Drops the value and all descendants.</summary>
    void Clear();

    string ToDataString();
}
