namespace Nightingale.Engine.Gui;

/// <summary>Tells a tool what the GUI offers now. A path is "Gui/" and the control's text. Too slow for a frame.</summary>
public static class GuiQuery
{
    /// <summary>Whether a window of the GUI would take a tap there.</summary>
    public static bool Covers(Vector2 screenPoint) => GuiTree.At(screenPoint) is not null;

    /// <summary>The controls that a tap would reach, each with its screen point. Every text field is "Gui/Field".</summary>
    public static List<(string Path, Vector2 Point)> Targets() =>
    [
        .. from item in InView(GuiTree.Root)
           let point = Screen.FlipY(item.Rect.Center * item.Scale)
           where item.IsControl && GuiTree.At(point) == item
           select ($"Gui/{(item.Kind == GuiKind.Field ? item.Kind.ToString() : Plain(item))}", point),
    ];

    /// <summary>The texts that are not scrolled out of view, without markup.</summary>
    public static List<(string Path, string Text)> Texts() =>
        [.. InView(GuiTree.Root).Where(item => item.Block.Text.Length > 0).Select(item => ($"Gui/{item.Kind}", Plain(item)))];

    private static string Plain(GuiItem item) => RichText.Strip(item.Block.Text).Trim();

    private static IEnumerable<GuiItem> InView(GuiItem group) => group.Children
        .Where(item => group.Enclosing(GuiKind.Scroller)?.Rect.Overlaps(item.Rect) != false)
        .SelectMany(item => InView(item).Prepend(item));
}
