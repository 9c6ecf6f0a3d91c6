/*
 * Tests the tree of named data nodes: path parsing, removal, node reuse and shutdown. Nodes are
 * created along a path when data is set, and removed ones may be reused, so several tests check
 * that nothing of their former use remains.
 */
using Quorvantis.Framework.DataNode;

namespace Quorvantis.Framework.Tests;

public sealed class DataNodeTests
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so each one starts with an empty tree.
    /// </summary>
    private readonly DataNodeManager m_nodes = new();

    [Theory]
    [InlineData("App.First")]
    [InlineData("App/First")]
    [InlineData(@".App\\First/")]
    public void Every_separator_names_the_same_node(string path)
    {
        m_nodes.SetData<VarBool>("App.First", true);

        Assert.True(m_nodes.GetData<VarBool>(path)!);
        Assert.Equal("<Root>.App.First: [Boolean] True", m_nodes.GetNode(path)!.ToString());
    }

    [Fact]
    public void Removing_takes_the_subtree_and_its_nodes_come_back_clean()
    {
        m_nodes.SetData<VarInt>("A.B", 5);
        m_nodes.RemoveNode("A");
        // Removing a missing node or an empty path does nothing, and the root stays.
        m_nodes.RemoveNode("A");
        m_nodes.RemoveNode("");

        Assert.Null(m_nodes.GetNode("A.B"));
        Assert.Equal("<Root>.C.D: <Null>", m_nodes.GetOrAddNode("C.D").ToString());
        // A reused node that kept its old children would make these counts too high.
        Assert.Equal((1, 0), (m_nodes.Root.ChildCount, m_nodes.GetNode("C.D")!.ChildCount));
        Assert.Null(m_nodes.GetData("C"));
    }

    [Fact]
    public void A_shut_down_module_gives_its_tree_back_and_shares_no_node_with_the_next()
    {
        m_nodes.SetData<VarInt>("A.B", 5);
        m_nodes.Shutdown();
        var next = new DataNodeManager();
        next.SetData<VarInt>("C", 1);

        Fails.With("Data node manager is shut down.", () => _ = m_nodes.Root);
        Assert.Equal(("<Root>", 1), (next.Root.FullName, next.Root.ChildCount));
    }

    [Fact]
    public void Misuse_is_named()
    {
        m_nodes.SetData<VarInt>("Count", 5);

        // GetData throws for a missing path, whereas GetNode returns null.
        Fails.With("Data node is not exist, path 'Missing.Path', node ''.", () => m_nodes.GetData("Missing.Path"));
        Fails.With("Name is invalid.", () => m_nodes.Root.GetChild("a.b"));
        Assert.Throws<InvalidCastException>(() => m_nodes.GetData<VarString>("Count"));
    }
}
