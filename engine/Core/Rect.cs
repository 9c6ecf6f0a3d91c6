/*
 * Rectangle arithmetic on an immutable value. Nothing forces sizes to be positive: IsEmpty treats
 * zero and negative sizes alike, and Overlaps relies on that through Intersect.
 */
namespace Nightingale.Engine;

/// <summary>An axis-aligned rectangle, given by its corner of least x and y.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(X + Width, Y + Height);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => new(X + (Width / 2), Y + (Height / 2));

    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>
    /// The corners may come in either order: (3, 1) and (0, 5) give X 0, Y 1, width 3, height 4.
    /// </summary>
    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    public static Rect Around(Vector2 center, Vector2 size) => new(center - (size / 2), size);

    /// <summary>
    /// The far edges are excluded, so a point on the border of two adjoining rectangles is in just
    /// one.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;

    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // Without the floor at zero, rectangles that lie apart would give a negative size.
        return new Rect(min, Vector2.Max(Vector2.Min(Max, other.Max) - min, Vector2.Zero));
    }

    public Rect Grown(float margin) => new(X - margin, Y - margin, Width + (2 * margin), Height + (2 * margin));

    /// <summary>The bounds of this rectangle after a transform.</summary>
    public Rect Transformed(in Matrix3x2 m)
    {
        // Absolute values keep turned sides from cancelling out: a quarter turn makes 4 by 2 into
        // 2 by 4.
        var size = new Vector2(
            (Math.Abs(m.M11) * Width) + (Math.Abs(m.M21) * Height),
            (Math.Abs(m.M12) * Width) + (Math.Abs(m.M22) * Height));
        return Around(Vector2.Transform(Center, m), size);
    }
}
