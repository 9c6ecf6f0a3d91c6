namespace Quorvantis.App;

/// <summary>Pops its node into view and then keeps it bobbing, to invite a tap. Keep the tap collider on the parent.</summary>
public sealed class Bobbing : Component
{
    private float m_age;

    /// <summary>How long the pop takes; zero for none.</summary>
    [Authored]
    public float PopSeconds { get; set; } = 0.3f;

    [Authored]
    public float Height { get; set; } = 0.05f;

    /// <summary>The share by which the node grows and shrinks.</summary>
    [Authored]
    public float Swell { get; set; } = 0.03f;

    [Authored]
    public float Period { get; set; } = 1.1f;

    protected override void OnEnable()
    {
        m_age = 0;
        Pose();
    }

    protected override void OnUpdate()
    {
        m_age += Clock.RealDelta;
        Pose();
    }

    protected override void OnDisable() => Place(0, 1);

    private void Pose()
    {
        var swing = MathF.Sin(m_age / Period % 1 * MathF.Tau);
        var pop = m_age < PopSeconds ? Easing.OutBack.Apply(m_age / PopSeconds) : 1;
        Place(swing * Height, pop * (1 + (swing * Swell)));
    }

    private void Place(float y, float scale)
    {
        Node.LocalPosition = Node.LocalPosition with { Y = y };
        Node.LocalScale = new Vector3(scale, scale, 1);
    }
}
