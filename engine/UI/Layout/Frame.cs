namespace Nightingale.Engine.UI;

/// <summary>
/// A rectangle anchored in its parent's. It is worked out when something changes, never per frame, and is
/// also valid offstage. Moving the node moves the rectangle.
/// </summary>
public sealed partial class Frame : Component, ITreeWatcher
{
    private static readonly Vector2 s_middle = new(0.5f);

    // Where the pivot lies in the parent's space while Position is zero.
    private Vector2 m_origin;

    /// <summary>From (0, 0), the parent's bottom left, to (1, 1), its top right.</summary>
    [Authored]
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = s_middle;

    [Authored]
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = s_middle;

    /// <summary>The point of the rectangle at which the node stands.</summary>
    [Authored]
    public Vector2 Pivot { get; set => Change(ref field, value); } = s_middle;

    /// <summary>Added to the span between the anchors; the whole size when they coincide.</summary>
    [Authored]
    public Vector2 Size { get; set => Change(ref field, value); }

    /// <summary>The pivot's offset from its anchor.</summary>
    [Authored]
    public Vector2 Position
    {
        get => Node.LocalPosition.XY() - m_origin;
        set => Node.LocalPosition = (m_origin + value).WithZ(Node.LocalPosition.Z);
    }

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Rect { get; private set; }

    public Rect ScreenRect => Rect.Transformed(ToScreen);

    /// <summary>A transform that only drawing sees, so that an animation disturbs neither hits nor positions.</summary>
    internal Matrix3x2 Pose { get; set; } = Matrix3x2.Identity;

    private Matrix3x2 ToScreen => Node.WorldMatrix.Flatten() * (Node.GetInParent<Canvas>()?.WorldToScreen ?? Matrix3x2.Identity);

    /// <summary>Writes the bottom left, top left, top right and bottom right corners.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        var (min, max) = (Rect.Min, Rect.Max);
        corners[0] = Node.ToWorld(new Vector3(min.X, min.Y, 0));
        corners[1] = Node.ToWorld(new Vector3(min.X, max.Y, 0));
        corners[2] = Node.ToWorld(new Vector3(max.X, max.Y, 0));
        corners[3] = Node.ToWorld(new Vector3(max.X, min.Y, 0));
    }

    public Vector2 LocalToScreen(Vector2 point) => Vector2.Transform(point, ToScreen);

    /// <summary>A frame scaled to nothing has no local space; every point is then its origin.</summary>
    public Vector2 ScreenToLocal(Vector2 point) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    public bool ContainsScreenPoint(Vector2 point) =>
        Matrix3x2.Invert(ToScreen, out var inverse) && Rect.Contains(Vector2.Transform(point, inverse));

    void ITreeWatcher.OnParentChanged(bool keptWorld) => Resolve(followAnchor: !keptWorld);

    void ITreeWatcher.OnChildrenChanged() => Node.Get<Stack>()?.Invalidate();

    protected override void OnCreate() => Resolve();

    private void Change(ref Vector2 setting, Vector2 value)
    {
        setting = value;
        Resolve();
    }

    private void Resolve(bool followAnchor = true)
    {
        var parent = Node.Parent?.Get<Frame>()?.Rect ?? default;
        var span = parent.Size * (AnchorMax - AnchorMin);
        var origin = parent.Min + (parent.Size * AnchorMin) + (span * Pivot);
        if (followAnchor && origin != m_origin)
        {
            Node.LocalPosition = (origin + Position).WithZ(Node.LocalPosition.Z);
        }

        m_origin = origin;
        var rect = new Rect(-(span + Size) * Pivot, span + Size);
        if (rect == Rect)
        {
            return;
        }

        Rect = rect;
        Node.Get<Stack>()?.Invalidate();
        Node.Parent?.Get<Stack>()?.Invalidate();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            Node.Children[i].Get<Frame>()?.Resolve();
        }
    }
}
