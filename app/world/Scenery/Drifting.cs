namespace Quorvantis.App;

/// <summary>Lets a sprite float up from its parent and fade, again and again.</summary>
public sealed class Drifting : Component
{
    private SpriteView m_view = null!;
    private float m_progress;

    [Authored]
    public Vector2 Travel { get; set; } = Vector2.UnitY;

    [Authored]
    public float Seconds { get; set; } = 2;

    /// <summary>The share of a flight that passes before the first one.</summary>
    [Authored]
    public float Lag { get; set; }

    protected override void OnCreate() => m_view = Node.Require<SpriteView>();

    protected override void OnEnable()
    {
        m_progress = -Lag;
        m_view.Color = Color.Clear;
    }

    protected override void OnUpdate()
    {
        m_progress = (m_progress + (Clock.Delta / Seconds)) % 1;
        var sway = 0.08f * MathF.Sin(m_progress * 2 * MathF.Tau);
        Node.LocalPosition = ((Travel * m_progress) + new Vector2(sway, 0)).WithZ();
        m_view.Color = Color.White.Faded(Math.Clamp(4 * Math.Min(m_progress, 1 - m_progress), 0, 1));
    }
}
