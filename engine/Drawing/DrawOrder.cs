namespace Nightingale.Engine;

/// <summary>A drawable's place among the others; the greater is in front.</summary>
public readonly struct DrawOrder(Drawable drawable)
{
    private readonly float m_nearness = -drawable.Node.Position.Z;

    public static Comparison<DrawOrder> BackToFront { get; } = static (a, b) => a.Key.CompareTo(b.Key);

    public Drawable Drawable { get; } = drawable;

    private (int, int, float, int) Key => (Drawable.LayerRank, Drawable.SortingOrder, m_nearness, Drawable.Age);
}
