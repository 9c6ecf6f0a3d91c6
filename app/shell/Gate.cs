namespace Quorvantis.App;

/// <summary>Runs an action each time that a number of signals has arrived, in whatever order.</summary>
public sealed class Gate(int signals, Action open)
{
    private int m_arrived;

    public void Signal()
    {
        if (++m_arrived >= signals)
        {
            m_arrived = 0;
            open();
        }
    }
}
