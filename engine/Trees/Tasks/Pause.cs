namespace Nightingale.Engine.Trees;

/// <summary>Succeeds after some game time.</summary>
public sealed class Pause : TreeTask
{
    private float m_left;

    [Authored]
    public TreeValue<float> Seconds { get; set; } = new(1);

    /// <summary>Up to this many seconds are added at random.</summary>
    [Authored]
    public float Spread { get; set; }

    protected override void OnStart() => m_left = Seconds.Value + Rng.Range(0, Spread);

    protected override Outcome OnTick()
    {
        m_left -= Clock.Delta;
        return m_left > 0 ? Outcome.Running : Outcome.Success;
    }
}
