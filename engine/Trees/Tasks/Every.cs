namespace Nightingale.Engine.Trees;

/// <summary>Runs its children in sequence after each wait, without end. Waiting adds up across interruptions.</summary>
public sealed class Every : Sequence
{
    private float m_waited;

    [Authored]
    public float Seconds { get; set; }

    protected override Outcome OnTick()
    {
        m_waited += Clock.Delta;
        if (m_waited >= Seconds && base.OnTick() != Outcome.Running)
        {
            m_waited = 0;
            OnStart();
        }

        return Outcome.Running;
    }
}
