namespace Nightingale.Engine.Rigs;

/// <summary>Which named sprite a bone shows over a clip, as in "0:- 0.9:blink 0.95:-". A dash is the bone's own.</summary>
public sealed class SwapKeys
{
    private readonly (float Time, string? Value)[] m_keys;

    private SwapKeys((float Time, string? Value)[] keys) => m_keys = keys;

    internal IEnumerable<string> Names => m_keys.Select(key => key.Value).OfType<string>();

    public static SwapKeys Parse(string text) => new(Keys.Parse(text, name => name == "-" ? null : name));

    public string? At(float progress) => m_keys[Keys.IndexAt(m_keys, progress)].Value;
}
