/*
 * Draws the tree of items from the rectangles that GuiLayout stored, each parent before its
 * children so that they lie on top. Paint sets the transform for each top item, then recurses,
 * choosing fills and text by kind. Layout counts Y downwards and the painter upwards, so
 * rectangles go through Upright before they are drawn. Pressed and focused looks come from
 * GuiInput, which in turn uses Thumb, so that dragging matches the bar on screen.
 */
namespace Nightingale.Engine.Gui;

/// <summary>Draws the items of the last pass.</summary>
internal static class GuiPainter
{
    private const float Radius = 3;
    private const float IconSize = 12;
    private const float LeastThumb = 16;

    public static void Paint(Painter painter)
    {
        foreach (var item in GuiTree.Root.Children)
        {
            // Puts the origin at the screen's top left with Y upwards, so items lie at negative Y:
            // at scale 2 on a height of 600, -10 lands at 580.
            painter.Transform = Matrix3x2.CreateScale(item.Scale) * Matrix3x2.CreateTranslation(0, Screen.Height);
            Paint(painter, item);
        }
    }

    /// <summary>The part of a scroller's bar that stands for what is in view.</summary>
    public static Rect Thumb(GuiItem scroller)
    {
        var (rect, scroll) = (scroller.Rect, scroller.Scroll!);
        // The thumb's share of the bar is the view's share of the content: a height of 100 with a
        // range of 300 gives 25. A range of 900 would give 10, raised to 16 to stay easy to grab.
        var height = Math.Max(rect.Height * rect.Height / (rect.Height + scroll.Range), LeastThumb);
        // The thumb travels only the height it leaves free, here 75, so an offset of 150 out of
        // 300 puts it 37.5 down. Without a range it rests at the top, avoiding a division by zero.
        var top = rect.Y + (scroll.Range > 0 ? (rect.Height - height) * scroll.Offset / scroll.Range : 0);
        return new Rect(rect.Max.X - GuiLayout.BarWidth, top, GuiLayout.BarWidth, height);
    }

    /// <summary>
    /// The bottom edge becomes Y: a top of 10 and height of 20 give -30, reaching up to -10.
    /// </summary>
    private static Rect Upright(Rect rect) => rect with { Y = -rect.Max.Y };

    private static void Paint(Painter painter, GuiItem item)
    {
        var (rect, theme) = (Upright(item.Rect), item.Theme);
        // Skipping an item skips its children too.
        if (!painter.IsInView(rect))
        {
            return;
        }

        var face = item.IsOn ? theme.Accent : theme.Control;
        face = GuiInput.Pressed == item ? Color.Lerp(face, theme.Ink, 0.25f) : face;
        switch (item.Kind)
        {
            case GuiKind.Window:
                // The height is cut before flipping; cut afterwards, it would keep the window's
                // bottom strip.
                var title = Upright(item.Rect with { Height = GuiLayout.TitleHeight });
                painter.Fill(rect, theme.Window, Radius);
                painter.Fill(title, theme.Accent, Radius);
                PaintText(painter, item, title);
                break;
            case GuiKind.Panel:
                painter.Fill(rect, theme.Panel, Radius);
                break;
            case GuiKind.Scroller:
                PaintScroller(painter, item, rect);
                // Returns because the children were already drawn inside the clip; the call below
                // would draw them again without it.
                return;
            case GuiKind.Button or GuiKind.HoldButton:
                painter.Fill(rect, face, Radius);
                PaintText(painter, item, item.Icon is null ? rect : PaintIcon(painter, item.Icon, rect));
                break;
            case GuiKind.Tick:
                var box = LeadingSquare(rect);
                painter.Fill(box, face, Radius);
                painter.Fill(box.Grown(-3), item.IsOn ? theme.Ink : theme.Panel, 1);
                PaintText(painter, item, Rect.Between(rect.Min with { X = box.Max.X }, rect.Max));
                break;
            case GuiKind.Choice or GuiKind.Text:
                painter.Fill(rect, item.IsOn || (item.IsControl && GuiInput.Pressed == item) ? theme.Control : Color.Clear, Radius);
                PaintText(painter, item, rect);
                break;
            case GuiKind.Field:
                PaintField(painter, item, rect);
                break;
        }

        PaintChildren(painter, item);
    }

    private static void PaintChildren(Painter painter, GuiItem group)
    {
        foreach (var child in group.Children)
        {
            Paint(painter, child);
        }
    }

    private static void PaintScroller(Painter painter, GuiItem scroller, Rect rect)
    {
        painter.PushClip(rect);
        PaintChildren(painter, scroller);
        painter.PopClip();
        if (scroller.Scroll!.Range > 0)
        {
            var thumb = Upright(Thumb(scroller));
            painter.Fill(rect with { X = thumb.X, Width = thumb.Width }, scroller.Theme.Control.Faded(0.35f), Radius);
            painter.Fill(thumb, scroller.Theme.Accent, Radius);
        }
    }

    private static void PaintField(Painter painter, GuiItem field, Rect rect)
    {
        var hasFocus = GuiInput.Focused == field;
        // The second fill is one unit smaller on each side, which leaves the first as a border.
        painter.Fill(rect, hasFocus ? field.Theme.Accent : field.Theme.Control, Radius);
        painter.Fill(rect.Grown(-1), field.Theme.Panel, Radius);

        // A text that is too long shows its end, where the typing is.
        var end = rect.X + GuiLayout.Padding + GuiLayout.TextSize(field, 0).X;
        // In a field 100 wide at X 0, a text of 120 ends at 124. It shifts left by 124 + 4 - 100 =
        // 28, so the caret stands at 96, inside the padding.
        var overflow = Math.Max(end + GuiLayout.Padding - rect.Max.X, 0);
        painter.PushClip(rect.Grown(-1));
        PaintText(painter, field, rect with { X = rect.X - overflow });
        painter.Fill(new Rect(end - overflow, rect.Y + 5, 1, rect.Height - 10), hasFocus ? field.Ink : Color.Clear);
        painter.PopClip();
    }

    private static Rect LeadingSquare(Rect rect) => new(rect.X + 1, rect.Center.Y - (IconSize / 2), IconSize, IconSize);

    // Answers the room that is left for the text.
    private static Rect PaintIcon(Painter painter, Sprite icon, Rect rect)
    {
        var square = LeadingSquare(rect);
        painter.DrawSprite(icon, square, Color.White);
        return Rect.Between(rect.Min with { X = square.Max.X }, rect.Max);
    }

    private static void PaintText(Painter painter, GuiItem item, Rect rect)
    {
        // Uses the item's own width, as Place did when measuring, even where an icon or box
        // narrows the given rectangle.
        var width = GuiLayout.WrapWidth(item, item.Rect.Width);
        // An unwrapped centred text has no width to be centred in, so it is anchored at the
        // middle; others start at the left padding.
        var left = width == 0 && item.Block.Style.Align == TextAlign.Center ? rect.Center.X : rect.X + GuiLayout.Padding;
        item.Block.Draw(painter, new Rect(left, rect.Center.Y, width, 0), item.Ink);
    }
}
