namespace Nightingale.Engine.UI;

/// <summary>The canvases that are on the screen, in the order in which the renderer draws them.</summary>
internal static class CanvasOrder
{
    private static readonly List<Canvas> s_sorted = [];

    /// <summary>Whether the node's tree is drawn at a place of its own instead of with its parent.</summary>
    public static bool IsSortedApart(Node node) => node.Get<Canvas>() is { IsRunning: true, OverrideSorting: true };

    /// <summary>The list is valid until the next call.</summary>
    public static List<Canvas> BackToFront()
    {
        s_sorted.Clear();
        foreach (var drawable in Drawable.Running)
        {
            if (drawable is Canvas { DrawsItself: true } canvas && canvas.Root.Camera is null or { IsRunning: true, Target: null })
            {
                s_sorted.Add(canvas);
            }
        }

        s_sorted.Sort(static (a, b) =>
            Pass(a) != Pass(b) ? Pass(a).CompareTo(Pass(b)) : DrawOrder.BackToFront(new DrawOrder(a), new DrawOrder(b)));
        return s_sorted;
    }

    private static int Pass(Canvas canvas) => canvas.Root.Camera?.Order ?? int.MaxValue;
}
