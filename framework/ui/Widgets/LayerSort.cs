using Nightingale.Engine.UI;

namespace Quorvantis.Framework.UI;

/// <summary>Sets the sorting order of its node's canvas or, without one, of everything that draws on and below the node.</summary>
public sealed class LayerSort : Component
{
    [Authored] public int order;

    protected override void OnStart()
    {
        if (Node.Get<Canvas>() is { } canvas)
        {
            // Lifted out on the default layer, it would go behind the whole UI whatever its order.
            canvas.SortingLayer = SortedWith(canvas).SortingLayer;
            canvas.OverrideSorting = !canvas.IsRoot;
            canvas.SortingOrder = order;
            return;
        }

        foreach (var drawable in Node.GetAllInChildren<Drawable>().Where(drawable => drawable is not Canvas))
        {
            drawable.SortingOrder = order;
        }
    }

    private static Canvas SortedWith(Canvas canvas) =>
        !canvas.OverrideSorting && canvas.Node.Parent?.GetInParent<Canvas>() is { } outer ? SortedWith(outer) : canvas;
}
