namespace Nightingale.Engine.UI;

/// <summary>Lines up its active children, rightwards or downwards, each centred across the line and keeping its size.</summary>
public sealed class Stack : Element
{
    private readonly List<Frame> m_items = [];
    private bool m_isStale = true;

    [Authored]
    public Axis Axis { get; set => Change(ref field, value); }

    [Authored]
    public float Spacing { get; set => Change(ref field, value); }

    /// <summary>The margin at both ends of the line.</summary>
    [Authored]
    public float Padding { get; set => Change(ref field, value); }

    /// <summary>Where the line lies in spare room: 0 at the start, 1 at the end.</summary>
    [Authored]
    public float Align { get; set => Change(ref field, value); } = 0.5f;

    /// <summary>How many children stand side by side across the line.</summary>
    [Authored]
    public int Columns { get; set => Change(ref field, Math.Max(value, 1)); } = 1;

    /// <summary>Whether the frame takes the length of the line.</summary>
    [Authored]
    public bool FitContent { get; set => Change(ref field, value); }

    /// <summary>Whether a line that is longer than the frame is drawn smaller. For read-outs: hits do not shrink with it.</summary>
    [Authored]
    public bool ShrinkToFit { get; set => Change(ref field, value); }

    /// <summary>Applies pending changes now instead of at the end of the frame.</summary>
    public void Arrange()
    {
        if (!m_isStale)
        {
            return;
        }

        CollectItems();
        var along = (int)Axis;
        var length = (2 * Padding) - (m_items.Count > 0 ? Spacing : 0);
        for (var first = 0; first < m_items.Count; first += Columns)
        {
            length += RowSize(first)[along] + Spacing;
        }

        if (FitContent)
        {
            Frame.Size = Frame.Size.WithElement(along, Frame.Size[along] + length - Frame.Rect.Size[along]);
        }

        if (ShrinkToFit)
        {
            var room = Frame.Rect.Size[along];
            var fixedPoint = Frame.Rect.Center + (new Vector2(1, -1) * Frame.Rect.Size * (Align - 0.5f)).WithElement(1 - along, 0);
            Frame.Pose = Matrix3x2.CreateScale(room > 0 && length > room ? room / length : 1, fixedPoint);
        }

        var start = Padding + ((Frame.Rect.Size[along] - length) * Align);
        for (var first = 0; first < m_items.Count; first += Columns)
        {
            start += PlaceRow(first, start) + Spacing;
        }

        m_isStale = false;
        Node.Parent?.Get<Stack>()?.ArrangeIfIdle();
        m_items.Clear();
    }

    internal void Invalidate() => m_isStale = true;

    protected override void OnEnable() => Arrange();

    protected override void OnLateUpdate() => Arrange();

    private void ArrangeIfIdle()
    {
        if (IsRunning && m_items.Count == 0)
        {
            Arrange();
        }
    }

    private void CollectItems()
    {
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is { Active: true } child && child.Get<Frame>() is { } item)
            {
                m_items.Add(item);
                child.Get<Stack>()?.Arrange();
            }
        }
    }

    private Vector2 RowSize(int first)
    {
        var size = Vector2.Zero;
        for (var i = first; i < Math.Min(first + Columns, m_items.Count); i++)
        {
            size = Vector2.Max(size, m_items[i].Rect.Size);
        }

        return size;
    }

    /// <summary>Answers the row's length along the line.</summary>
    private float PlaceRow(int first, float start)
    {
        var (cell, bounds, along) = (RowSize(first), Frame.Rect, (int)Axis);
        for (var i = first; i < Math.Min(first + Columns, m_items.Count); i++)
        {
            var forward = start + (cell[along] / 2);
            var sideways = (i - first - ((Columns - 1) / 2f)) * (cell[1 - along] + Spacing);
            var center = Axis == Axis.Horizontal
                ? new Vector2(bounds.X + forward, bounds.Center.Y - sideways)
                : new Vector2(bounds.Center.X + sideways, bounds.Max.Y - forward);
            m_items[i].Node.LocalPosition = (center - m_items[i].Rect.Center).WithZ();
        }

        return cell[along];
    }

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        Invalidate();
    }
}
