namespace Nightingale.Engine.UI;

/// <summary>
/// Moves a child within its own frame, by dragging, gliding and the wheel, in real time. Content that is smaller
/// than the view rests at its top left. Add a <see cref="Clip"/> to hide what sticks out.
/// </summary>
public sealed class ScrollView : Element, IPressHandler, IDragHandler, IWheelHandler
{
    // The share of the speed that is lost each second, as an exponent.
    private const float Friction = 3;
    private const float SpringSeconds = 0.08f;
    private const float RestSpeed = 8;
    private const float WheelStep = 150;
    private const float WheelRate = 18;

    private bool m_isDragging;
    private Vector2 m_grabbedAt;
    private Vector2 m_offsetAtGrab;
    private Vector2 m_wheelTravel;
    private Vector2 m_lastOffset;
    private Vector2 m_lastRange;

    /// <summary>Reports <see cref="NormalizedPosition"/> late in each frame in which the content moved or was resized.</summary>
    public event Action<Vector2>? Scrolled;

    [Authored]
    public Frame? Content { get; set; }

    [Authored]
    public bool Horizontal { get; set; }

    [Authored]
    public bool Vertical { get; set; } = true;

    [Authored]
    public ScrollMovement Movement { get; set; }

    [Authored]
    public bool Inertia { get; set; } = true;

    /// <summary>In units a second, positive towards the content's right and bottom.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>From 0 at the left to 1 at the right.</summary>
    public float HorizontalPosition
    {
        get => Share(0);
        set => JumpTo(0, value);
    }

    /// <summary>From 0 at the bottom to 1 at the top.</summary>
    public float VerticalPosition
    {
        get => 1 - Share(1);
        set => JumpTo(1, 1 - value);
    }

    public Vector2 NormalizedPosition
    {
        get => new(HorizontalPosition, VerticalPosition);
        set => (HorizontalPosition, VerticalPosition) = (value.X, value.Y);
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    private Vector2 Range => Content is null ? default : Vector2.Max(Content.Rect.Size - Frame.Rect.Size, Vector2.Zero);

    /// <summary>How far the view's top left corner lies to the right of the content's, and below it.</summary>
    private Vector2 Offset
    {
        get => Content is null ? default : AsOffset(Content.Node.LocalPosition.XY() + TopLeft(Content) - TopLeft(Frame));
        set => Content?.Position += AsOffset((value - Offset) * Axes);
    }

    public void StopMovement() => Velocity = m_wheelTravel = Vector2.Zero;

    public void OnPress(PointerEvent pointer) => StopMovement();

    public void OnRelease(PointerEvent pointer) { }

    public void OnDragStart(PointerEvent pointer)
    {
        StopMovement();
        m_isDragging = true;
        m_grabbedAt = Frame.ScreenToLocal(pointer.PressPosition);
        m_offsetAtGrab = Offset;
    }

    public void OnDrag(PointerEvent pointer)
    {
        var wanted = m_offsetAtGrab + AsOffset(Frame.ScreenToLocal(pointer.Position) - m_grabbedAt);
        var within = Confine(wanted);
        var pull = Movement == ScrollMovement.Elastic ? (wanted - within) / 2 : Vector2.Zero;
        Offset = within + (pull / (Vector2.One + (Vector2.Abs(pull) / Vector2.Max(Frame.Rect.Size / 2, Vector2.One))));
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        m_isDragging = false;
        if (!Inertia)
        {
            StopMovement();
        }
    }

    public void OnWheel(PointerEvent pointer)
    {
        var notches = new Vector2(Vertical ? pointer.Wheel.X : pointer.Wheel.X - pointer.Wheel.Y, -pointer.Wheel.Y);
        Velocity = Vector2.Zero;
        m_wheelTravel = (Confine(Offset + m_wheelTravel + (notches * WheelStep)) - Offset) * Axes;
    }

    internal bool ScrollsAlong(Vector2 direction) => Math.Abs(direction.X) > Math.Abs(direction.Y) ? Horizontal : Vertical;

    protected override void OnDisable()
    {
        m_isDragging = false;
        StopMovement();
    }

    protected override void OnLateUpdate()
    {
        var delta = Clock.RealDelta;
        if (!m_isDragging)
        {
            Glide(delta);
        }
        else if (delta > 0)
        {
            Velocity = Vector2.Lerp(Velocity, (Offset - m_lastOffset) / delta, Math.Min(delta * 15, 1));
        }

        if (Offset != m_lastOffset || Range != m_lastRange)
        {
            (m_lastOffset, m_lastRange) = (Offset, Range);
            Scrolled?.Invoke(NormalizedPosition);
        }
    }

    private static Vector2 TopLeft(Frame frame) => new(frame.Rect.X, frame.Rect.Max.Y);

    // The content moves left as the offset grows, but upwards; the conversion is its own inverse.
    private static Vector2 AsOffset(Vector2 movement) => new(-movement.X, movement.Y);

    private Vector2 Confine(Vector2 offset) => Vector2.Clamp(offset, Vector2.Zero, Range);

    private float Share(int axis) => Range[axis] > 0 ? Offset[axis] / Range[axis] : 0;

    private void JumpTo(int axis, float share)
    {
        Content?.Node.Get<Stack>()?.Arrange();
        StopMovement();
        Offset = Offset.WithElement(axis, Range[axis] * Math.Clamp(share, 0, 1));
    }

    private void Glide(float delta)
    {
        var (offset, velocity) = (Offset, Velocity * Axes);
        if (velocity == Vector2.Zero && m_wheelTravel == Vector2.Zero && ((offset - Confine(offset)) * Axes).Length() < 0.01f)
        {
            return;
        }

        var wheelStep = m_wheelTravel.Length() < 1 ? m_wheelTravel : m_wheelTravel * (1 - MathF.Exp(-WheelRate * delta));
        m_wheelTravel -= wheelStep;
        offset += wheelStep;
        (offset.X, velocity.X) = Glide(offset.X, velocity.X, Range.X, delta);
        (offset.Y, velocity.Y) = Glide(offset.Y, velocity.Y, Range.Y, delta);
        Offset = Movement == ScrollMovement.Clamped ? Confine(offset) : offset;
        Velocity = velocity;
    }

    private static (float Offset, float Speed) Glide(float offset, float speed, float range, float delta)
    {
        var rest = Math.Clamp(offset, 0, range);
        if (Math.Abs(offset - rest) < 0.5f && Math.Abs(speed) < RestSpeed)
        {
            return (rest, 0);
        }

        if (offset == rest)
        {
            return (offset + (speed * delta), speed * MathF.Exp(-Friction * delta));
        }

        offset = VectorMath.Damp(offset, rest, ref speed, SpringSeconds, delta);
        return (offset, speed);
    }
}
