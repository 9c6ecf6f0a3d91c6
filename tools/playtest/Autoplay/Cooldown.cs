namespace Nightingale.Playtest.Autoplay;

/// <summary>Something that the player bothers with only now and then.</summary>
internal sealed class Cooldown(double seconds)
{
    private DateTimeOffset m_last;

    // A clock that was set back counts as time gone by.
    public bool IsOver => (Clock.Now - m_last).Duration().TotalSeconds >= seconds;

    /// <summary>Starts the wait anew if the thing was done, and passes the answer on.</summary>
    public bool RestartIf(bool done)
    {
        m_last = done ? Clock.Now : m_last;
        return done;
    }
}
