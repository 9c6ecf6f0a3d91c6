namespace Nightingale.Engine;

/// <summary>Something a routine can yield. A wait holds no progress, so it can be kept and yielded again.</summary>
public sealed class Wait
{
    // Frame times are sums of fractions, so a deadline on a frame boundary could be missed by rounding alone.
    private const double Tolerance = 1e-6;

    private readonly float m_seconds;
    private readonly bool m_real;
    private readonly Func<bool>? m_condition;

    private Wait(float seconds, bool real, Func<bool>? condition)
    {
        m_seconds = seconds;
        m_real = real;
        m_condition = condition;
    }

    internal double Now => m_real ? Clock.RealTime : Clock.Time;

    public static Wait Seconds(float seconds) => new(seconds, real: false, null);

    public static Wait RealSeconds(float seconds) => new(seconds, real: true, null);

    public static Wait Until(Func<bool> condition) => new(0, real: true, condition);

    internal bool IsOver(double began) => Now - began + Tolerance >= m_seconds && (m_condition?.Invoke() ?? true);
}
