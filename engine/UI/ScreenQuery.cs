using Nightingale.Engine.Gui;

namespace Nightingale.Engine.UI;

/// <summary>Tells a tool what the player could tap and read now. Too slow for a frame.</summary>
public static class ScreenQuery
{
    private static readonly Rect s_screen = new(Vector2.Zero, Screen.Size);

    // Where across a target to try, the middle first.
    private static readonly float[] s_probes = [0.5f, 0.25f, 0.75f, 0.04f, 0.96f];

    /// <summary>Everything that would answer a tap, in the UI and in the world, each with a screen point that reaches it.</summary>
    public static List<(Node Node, string Path, Vector2 Point)> Targets()
    {
        List<(Node, string, Vector2)> targets = [];
        foreach (var node in OnCanvases<Frame>().Concat<Component>(TapCollider.Running).Select(component => component.Node))
        {
            if (PointThatReaches(node) is { } point)
            {
                targets.Add((node, node.Path, point));
            }
        }

        return targets;
    }

    /// <summary>A screen point at which a tap would be answered by this node, or null when there is none.</summary>
    public static Vector2? PointThatReaches(Node node)
    {
        if (node.Get<TapCollider>() is { IsRunning: true } collider)
        {
            return Probe(collider.ScreenRect, point => TapCollider.At(point) == collider && !PointerRouter.IsOverUI(point));
        }

        return node.Get<Frame>() is { } frame && Answers(node)
            ? Probe(frame.ScreenRect, point => HitTester.Nearest<IPointerHandler>(HitTester.Test(point)) == node)
            : null;
    }

    /// <summary>The texts that are drawn, without markup. One that lies under another window still counts.</summary>
    public static List<(string Path, string Text)> Texts() =>
    [
        .. OnCanvases<Label>().Where(IsVisible).Select(label => (label.Node.Path, label.PlainText)),
        .. Drawable.Running.OfType<WorldText>().Where(IsVisible).Select(text => (text.Node.Path, RichText.Strip(text.Text))),
    ];

    private static Vector2? Probe(Rect rect, Func<Vector2, bool> reaches)
    {
        var area = rect.Intersect(s_screen);
        return s_probes
            .SelectMany(y => s_probes.Select(x => Vector2.Round(area.Min + (area.Size * new Vector2(x, y)))))
            .Where(point => area.Contains(point) && !GuiQuery.Covers(point) && reaches(point))
            .Cast<Vector2?>()
            .FirstOrDefault();
    }

    private static List<T> OnCanvases<T>()
        where T : Component =>
        [.. CanvasOrder.BackToFront().Where(canvas => canvas.IsRoot).SelectMany(canvas => canvas.Node.GetAllInChildren<T>())];

    private static bool Answers(Node node) => node.Components.Any(component => component switch
    {
        ScrollView or Slider { Handle: null } => false,
        Control control => control.IsUsable,
        _ => component is (IPressHandler or IClickHandler) and { IsRunning: true },
    });

    private static bool IsVisible(Label label)
    {
        if (!label.IsRunning || label.Text.Length == 0 || label.Alpha * CanvasPainter.OpacityOf(label.Node) <= 0)
        {
            return false;
        }

        var bounds = label.TextBounds;
        var area = Rect.Between(label.Frame.LocalToScreen(bounds.Min), label.Frame.LocalToScreen(bounds.Max)).Intersect(s_screen);
        for (var node = label.Node; node is not null; node = CanvasOrder.IsSortedApart(node) ? null : node.Parent)
        {
            area = node.Get<Clip>() is { IsRunning: true } clip ? area.Intersect(clip.Frame.ScreenRect) : area;
        }

        return !area.IsEmpty;
    }

    private static bool IsVisible(WorldText text) =>
        text.Text.Length > 0 && text.Color.A > 0 && Camera.Main?.View.Contains(text.Node.Position.XY()) == true;
}
