/*
 * Reads, writes and removes Variable values at string paths by forwarding each call to the bound
 * IDataNodeManager, keeping no node data here. Until Awake has bound that module, each member
 * throws FrameworkException.
 */
using Quorvantis.Framework.DataNode;

namespace Quorvantis.App;

public sealed class DataNodeComponent()
    : FrameworkComponent<DataNodeComponent, IDataNodeManager>("Data node manager is invalid.")
{
    public IDataNode Root => Module.Root;

    /// <summary>
    /// A null node is passed on unchanged, so the module decides where such a path starts.
    /// </summary>
    public T? GetData<T>(string path, IDataNode? node = null)
        where T : Variable => Module.GetData<T>(path, node);

    public Variable? GetData(string path, IDataNode? node = null) => Module.GetData(path, node);

    public void SetData<T>(string path, T? data, IDataNode? node = null)
        where T : Variable => Module.SetData<T>(path, data, node);

    public void SetData(string path, Variable? data, IDataNode? node = null) => Module.SetData(path, data, node);

    public IDataNode? GetNode(string path, IDataNode? node = null) => Module.GetNode(path, node);

    public IDataNode GetOrAddNode(string path, IDataNode? node = null) => Module.GetOrAddNode(path, node);

    public void RemoveNode(string path, IDataNode? node = null) => Module.RemoveNode(path, node);

    public void Clear() => Module.Clear();
}
