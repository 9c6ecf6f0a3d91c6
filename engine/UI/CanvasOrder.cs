namespace Nightingale.Engine.UI;

/// <summary>The order in which canvases are drawn: by sorting layer, then sorting order, then place in the tree.</summary>
internal static class CanvasOrder
{
    private static readonly List<Canvas> s_running = [];
    private static readonly List<Canvas> s_sorted = [];

    public static void Add(Canvas canvas) => s_running.Add(canvas);

    public static void Remove(Canvas canvas) => s_running.Remove(canvas);

    /// <summary>Whether the node's tree is drawn at a place of its own instead of with its parent.</summary>
    public static bool IsSortedApart(Node node) => node.Get<Canvas>() is { IsRunning: true, OverrideSorting: true };

    /// <summary>The roots and the canvases that are sorted apart. The list is valid until the next call.</summary>
    public static List<Canvas> BackToFront()
    {
        s_sorted.Clear();
        foreach (var canvas in s_running)
        {
            if (canvas.OverrideSorting || canvas.IsRoot)
            {
                s_sorted.Add(canvas);
            }
        }

        s_sorted.Sort(static (a, b) => Rank(a).CompareTo(Rank(b)) is not 0 and var order ? order : CompareInTree(a.Node, b.Node));
        return s_sorted;
    }

    private static (int Layer, int Order) Rank(Canvas canvas) => (SortingLayers.Rank(canvas.SortingLayer), canvas.SortingOrder);

    private static int CompareInTree(Node a, Node b)
    {
        if (a.IsWithin(b) || b.IsWithin(a))
        {
            return a == b ? 0 : a.IsWithin(b) ? 1 : -1;
        }

        return BranchAwayFrom(a, b).SiblingIndex.CompareTo(BranchAwayFrom(b, a).SiblingIndex);
    }

    private static Node BranchAwayFrom(Node node, Node other) =>
        node.Parent is { } parent && !other.IsWithin(parent) ? BranchAwayFrom(parent, other) : node;
}
