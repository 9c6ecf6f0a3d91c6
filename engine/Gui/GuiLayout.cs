/*
 * Works out the rectangle of each item in units from the top left, using its kind, wanted size and
 * text. Arrange sizes a window from its content and gives other top items the screen's width.
 * Place then settles an item's height and rectangle, recursing through the column, row and
 * scroller methods. LeastWidth and its helpers measure from the leaves up first, because windows
 * and rows must know their children's widths before placing them.
 */
namespace Nightingale.Engine.Gui;

/// <summary>Places the items of a pass: widths are handed down, and heights come back up.</summary>
internal static class GuiLayout
{
    public const float TitleHeight = 20;
    public const float BarWidth = 12;
    public const float Padding = 4;

    private const float Spacing = 3;
    private const float ControlHeight = 22;
    private const float LeastScrollerHeight = 40;

    public static void Arrange(GuiItem root)
    {
        foreach (var item in root.Children)
        {
            if (item.Kind == GuiKind.Window)
            {
                ArrangeWindow(item);
            }
            else
            {
                Place(item, Vector2.Zero, Screen.Width / item.Scale, spare: 0);
            }
        }
    }

    /// <summary>The size of the item's text. Drawing sets it in the same box, so it is laid out only once.</summary>
    public static Vector2 TextSize(GuiItem item, float width) => item.Block.BoundsIn(new Rect(0, 0, WrapWidth(item, width), 0)).Size;

    /// <summary>
    /// Zero means no wrapping, hence the floor of 1 for a wrapped text in a very narrow item.
    /// </summary>
    public static float WrapWidth(GuiItem item, float width) => item.Block.Style.Wrap ? Math.Max(width - (2 * Padding), 1) : 0;

    private static void ArrangeWindow(GuiItem window)
    {
        var width = Math.Max(window.Wanted.X, WidestChild(window) + (2 * Padding));
        var corner = window.Rect.Min + new Vector2(Padding, TitleHeight + Padding);
        var needed = TitleHeight + (2 * Padding) + PlaceColumn(window, corner, width - (2 * Padding), spare: 0);
        // The first placing finds the height needed; a taller window is placed again with the rest
        // as spare. Wanting 300 and needing 180 leaves 120, so a scroller of 40 grows to 160.
        if (window.Wanted.Y > needed)
        {
            PlaceColumn(window, corner, width - (2 * Padding), window.Wanted.Y - needed);
        }

        window.Rect = window.Rect with { Width = width, Height = Math.Max(window.Wanted.Y, needed) };
    }

    /// <summary>
    /// Columns, gaps, texts, choices and fields without a wanted width count as zero, so they never
    /// widen a window and make do with what they are handed.
    /// </summary>
    private static float LeastWidth(GuiItem item) => item.Wanted.X > 0 ? item.Wanted.X : item.Kind switch
    {
        GuiKind.Row => RowWidth(item, out _),
        GuiKind.Panel => WidestChild(item) + (2 * Padding),
        GuiKind.Scroller => WidestChild(item) + BarWidth + Spacing,
        GuiKind.Button or GuiKind.HoldButton => TextSize(item, 0).X + (4 * Padding),
        GuiKind.Tick => TextSize(item, 0).X + ControlHeight,
        _ => 0,
    };

    private static float WidestChild(GuiItem group)
    {
        var widest = 0f;
        foreach (var child in group.Children)
        {
            widest = Math.Max(widest, LeastWidth(child));
        }

        return widest;
    }

    private static float RowWidth(GuiItem row, out int flexible)
    {
        // An empty row comes to -3, which WidestChild drops by starting from zero.
        var width = Spacing * (row.Children.Count - 1);
        flexible = 0;
        foreach (var child in row.Children)
        {
            width += LeastWidth(child);
            flexible += child.Wanted.X > 0 ? 0 : 1;
        }

        return width;
    }

    // "Spare" is the window's unused height, which a scroller without a height of its own takes.
    private static float Place(GuiItem item, Vector2 corner, float width, float spare)
    {
        // A wanted width beats the one handed down, which is why PlaceRow can offer its share to
        // every child.
        width = item.Wanted.X > 0 ? item.Wanted.X : width;
        var height = item.Kind switch
        {
            GuiKind.Row => PlaceRow(item, corner, width),
            GuiKind.Column => PlaceColumn(item, corner, width, spare),
            GuiKind.Panel => PlaceColumn(item, corner + new Vector2(Padding), width - (2 * Padding), spare) + (2 * Padding),
            GuiKind.Scroller => PlaceScroller(item, corner, width, item.Wanted.Y > 0 ? item.Wanted.Y : LeastScrollerHeight + spare),
            GuiKind.Gap => 0,
            GuiKind.Text or GuiKind.Choice => Math.Max(item.Wanted.Y, TextSize(item, width).Y + Padding),
            _ => item.Wanted.Y > 0 ? item.Wanted.Y : ControlHeight,
        };
        item.Rect = new Rect(corner.X, corner.Y, width, height);
        return height;
    }

    private static float PlaceColumn(GuiItem column, Vector2 corner, float width, float spare)
    {
        var height = 0f;
        foreach (var child in column.Children)
        {
            height += Place(child, corner + new Vector2(0, height), width, spare) + Spacing;
        }

        // Takes off the gap after the last child: three controls of 22 give 75 - 3 = 72. An empty
        // column gives 0.
        return Math.Max(height - Spacing, 0);
    }

    private static float PlaceRow(GuiItem row, Vector2 corner, float width)
    {
        // Children without a wanted width split what is left over. In a row of 200, a child fixed
        // at 50 and one needing 60 take 113 with the gap, so the second gets 60 + 87 = 147. A row
        // that is too narrow shares nothing and overflows.
        var share = Math.Max(width - RowWidth(row, out var flexible), 0) / Math.Max(flexible, 1);
        var height = 0f;
        foreach (var child in row.Children)
        {
            height = Math.Max(height, Place(child, corner, LeastWidth(child) + share, spare: 0));
            corner.X += child.Rect.Width + Spacing;
        }

        return height;
    }

    private static float PlaceScroller(GuiItem scroller, Vector2 corner, float width, float height)
    {
        var scroll = scroller.Scroll!;
        // The range is the content's overflow: 300 of content in a height of 100 can scroll by
        // 200.
        scroll.Range = Math.Max(PlaceColumn(scroller, corner, width - BarWidth - Spacing, spare: 0) - height, 0);
        // Input and ToEnd may leave any offset; it becomes valid here, before the content is
        // shifted by it.
        scroll.Offset = Math.Clamp(scroll.Offset, 0, scroll.Range);
        RaiseChildren(scroller, scroll.Offset);
        return height;
    }

    private static void RaiseChildren(GuiItem group, float distance)
    {
        foreach (var child in group.Children)
        {
            // Rectangles are absolute, so each descendant must be moved as well. PlaceColumn has
            // just set them afresh, so shifts do not add up between passes.
            child.Rect = child.Rect with { Y = child.Rect.Y - distance };
            RaiseChildren(child, distance);
        }
    }
}
