namespace Nightingale.Engine.Rigs;

/// <summary>
/// A smooth value over a clip's progress from 0 to 1. It passes through its keys, slows into every turning point and never
/// overshoots. Written as "0 10 0" for evenly spread keys, or as "0:0 0.2:10 1:0".
/// </summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] m_keys;
    private readonly float[] m_slopes;

    private Curve((float Time, float Value)[] keys)
    {
        m_keys = keys;
        m_slopes = keys.Length == 1 ? [0] : [.. keys.Select((_, index) => SlopeAt(index))];
    }

    public static Curve Parse(string text) => new(Keys.Parse(text, Keys.Number));

    public float At(float progress)
    {
        var index = Keys.IndexAt(m_keys, progress);
        var from = m_keys[index];
        if (index == m_keys.Length - 1 || progress <= from.Time)
        {
            return from.Value;
        }

        var to = m_keys[index + 1];
        var span = to.Time - from.Time;
        var t = (progress - from.Time) / span;
        var bend = (m_slopes[index] * (1 - t)) - (m_slopes[index + 1] * t);
        return float.Lerp(from.Value, to.Value, t * t * (3 - (2 * t))) + (span * t * (1 - t) * bend);
    }

    private float SlopeAt(int index)
    {
        // A curve that ends where it began is a cycle, whose two ends are neighbours.
        var last = m_keys.Length - 1;
        var isCycle = m_keys[0].Value == m_keys[last].Value;
        var before = Gradient(index > 0 ? index - 1 : isCycle ? last - 1 : 0);
        var after = Gradient(index < last ? index : isCycle ? 0 : last - 1);
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private float Gradient(int from) => (m_keys[from + 1].Value - m_keys[from].Value) / (m_keys[from + 1].Time - m_keys[from].Time);
}
