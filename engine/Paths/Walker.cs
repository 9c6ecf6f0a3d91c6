namespace Nightingale.Engine.Paths;

/// <summary>
/// Moves its node over a <see cref="FloorPlan"/> in game time. It steps aside for other walkers where there is room, but
/// never waits for them, so it always arrives.
/// </summary>
public sealed class Walker : Component
{
    private const float PersonalSpace = 0.9f;
    private const float SidestepShare = 0.7f;

    private readonly List<Vector2> m_route = new(32);
    private int m_next;
    private Vector2 m_position;
    private Vector2 m_heading;

    [Authored]
    public FloorPlan Plan { get; set; } = null!;

    /// <summary>In units a second.</summary>
    [Authored]
    public float Speed { get; set; } = 1;

    public bool IsWalking => m_next < m_route.Count;

    /// <summary>Along the current leg of the route, without sidesteps; zero when standing.</summary>
    public Vector2 Velocity => IsWalking ? m_heading * Speed : Vector2.Zero;

    /// <summary>Sets off for a point. False means that there is no way, and the walker goes straight through.</summary>
    public bool GoTo(Vector2 destination)
    {
        m_position = Node.Position.XY();
        var found = Plan.Routes.Find(m_position, destination, m_route);
        BeginLeg(0);
        return found;
    }

    public void Halt() => m_route.Clear();

    protected override void OnEnable()
    {
        m_position = Node.Position.XY();
        Plan.Walkers.Add(this);
    }

    protected override void OnDisable() => Plan.Walkers.Remove(this);

    protected override void OnUpdate()
    {
        if (!IsWalking)
        {
            return;
        }

        var stride = Speed * Clock.Delta;
        Sidestep(stride);
        Advance(stride);
        Node.Position = m_position.WithZ(Node.Position.Z);
    }

    private void BeginLeg(int index)
    {
        m_next = index;
        if (IsWalking && m_route[index] != m_position)
        {
            m_heading = Vector2.Normalize(m_route[index] - m_position);
        }
    }

    private void Advance(float stride)
    {
        while (IsWalking)
        {
            var distance = Vector2.Distance(m_position, m_route[m_next]);
            if (distance > stride)
            {
                m_position = Vector2.Lerp(m_position, m_route[m_next], stride / distance);
                return;
            }

            stride -= distance;
            m_position = m_route[m_next];
            BeginLeg(m_next + 1);
        }
    }

    /// <summary>A sidestep is shorter than the stride that follows it, so every frame brings the next point nearer.</summary>
    private void Sidestep(float stride)
    {
        var right = new Vector2(m_heading.Y, -m_heading.X);
        var push = 0f;
        foreach (var other in Plan.Walkers)
        {
            var offset = other.m_position - m_position;
            if (other != this && offset.LengthSquared() < PersonalSpace * PersonalSpace)
            {
                var away = Vector2.Dot(offset, right) > 0.01f ? -1 : 1;
                push += away * 2 * (1 - (offset.Length() / PersonalSpace));
            }
        }

        if (push == 0 || Vector2.Distance(m_position, m_route[m_next]) < PersonalSpace / 2)
        {
            return;
        }

        var aside = m_position + (right * (Math.Clamp(push, -1, 1) * SidestepShare * stride));
        if (Plan.Map.IsClear(aside, m_route[m_next]))
        {
            m_position = aside;
        }
    }
}
