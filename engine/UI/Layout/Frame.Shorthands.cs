namespace Nightingale.Engine.UI;

// Ways to say several settings at once, mainly for layouts.
public sealed partial class Frame
{
    [Shorthand]
    public Vector2 At
    {
        set => Position = value;
    }

    /// <summary>Sets the anchors and nothing else.</summary>
    [Shorthand]
    public Dock Anchor
    {
        set => (AnchorMin, AnchorMax) = value switch
        {
            Dock.Top => Point(0.5f, 1),
            Dock.Bottom => Point(0.5f, 0),
            Dock.Left => Point(0, 0.5f),
            Dock.Right => Point(1, 0.5f),
            Dock.TopLeft => Point(0, 1),
            Dock.TopRight => Point(1, 1),
            Dock.BottomLeft => Point(0, 0),
            Dock.BottomRight => Point(1, 0),
            Dock.Fill => (Vector2.Zero, Vector2.One),
            Dock.FillTop => (Vector2.UnitY, Vector2.One),
            Dock.FillBottom => (Vector2.Zero, Vector2.UnitX),
            Dock.FillWidth => (new Vector2(0, 0.5f), new Vector2(1, 0.5f)),
            Dock.FillHeight => (new Vector2(0.5f, 0), new Vector2(0.5f, 1)),
            _ => Point(0.5f, 0.5f),
        };
    }

    /// <summary>Fills the parent but for margins at the left, top, right and bottom.</summary>
    [Shorthand]
    public Vector4 Inset
    {
        set
        {
            var (near, far) = (new Vector2(value.X, value.W), new Vector2(value.Z, value.Y));
            Anchor = Dock.Fill;
            Size = -(near + far);
            Position = near + (Size * Pivot);
        }
    }

    /// <summary>Places the rectangle as on paper: from the parent's top left, with y downwards.</summary>
    [Shorthand]
    public Rect Area
    {
        set
        {
            Anchor = Dock.TopLeft;
            Size = value.Size;
            Position = new Vector2(value.X, -value.Max.Y) + (value.Size * Pivot);
        }
    }

    private static (Vector2 Min, Vector2 Max) Point(float x, float y) => (new Vector2(x, y), new Vector2(x, y));
}
