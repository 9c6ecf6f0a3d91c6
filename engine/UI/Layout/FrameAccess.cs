namespace Nightingale.Engine.UI;

public static class FrameAccess
{
    /// <summary>The node's frame, which is added if it has none.</summary>
    public static Frame Frame(this Node node) => node.GetOrAdd<Frame>();

    /// <inheritdoc cref="Frame(Node)"/>
    public static Frame Frame(this Component component) => component.Node.Frame();
}
