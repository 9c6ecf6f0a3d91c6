/*
 * Controls become children of whichever item is open, so the order of Open and Close calls decides
 * the nesting. RunPass opens the root, lets the Gui phase declare its controls, closes what is
 * left and only then arranges the finished tree. At searches those arranged rectangles.
 */
namespace Nightingale.Engine.Gui;

/// <summary>The items of the last pass. Input and drawing both work on them, so the GUI also runs without being drawn.</summary>
internal static class GuiTree
{
    private static GuiItem? s_open;

    public static GuiItem Root { get; } = new(GuiKind.Root, null);

    public static void RunPass()
    {
        s_open = Root;
        Lifecycle.Run(Phase.Gui);
        // Also ends groups that were left open, and finally the root, whose null parent leaves
        // s_open null, so that Add throws until the next pass.
        while (s_open is not null)
        {
            Close();
        }

        GuiLayout.Arrange(Root);
        GuiInput.ForgetDropped();
    }

    public static void Reset()
    {
        Root.Close();
        GuiInput.Reset();
    }

    public static GuiItem Add(GuiKind kind, string text = "", float width = 0, float height = 0)
    {
        var parent = s_open ?? throw new InvalidOperationException("Controls can only be declared during the GUI pass.");
        var item = parent.NextChild(kind);
        (item.Theme, item.Scale, item.Ink) = (parent.Theme, parent.Scale, parent.Theme.Ink);
        item.Wanted = new Vector2(width, height);
        item.Block.Text = text;
        return item;
    }

    public static GuiScope Open(GuiItem group)
    {
        s_open = group;
        return default;
    }

    public static void Close()
    {
        s_open?.Close();
        s_open = s_open?.Parent;
    }

    /// <summary>The innermost item of the frontmost window there. What stands outside any window takes no input.</summary>
    public static GuiItem? At(Vector2 screenPoint)
    {
        // Backwards, because later children lie in front: where windows 0 and 1 overlap, 1 is
        // asked first.
        for (var i = Root.Children.Count - 1; i >= 0; i--)
        {
            if (Root.Children[i] is { Kind: GuiKind.Window } window && Within(window, window.ToUnits(screenPoint)) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    private static GuiItem? Within(GuiItem item, Vector2 point)
    {
        // This rules out the children too, so a part that sticks out of its parent cannot be hit.
        if (!item.Rect.Contains(point))
        {
            return null;
        }

        foreach (var child in item.Children)
        {
            if (Within(child, point) is { } hit)
            {
                return hit;
            }
        }

        return item;
    }
}
