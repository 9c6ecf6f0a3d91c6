/*
 * Holds the fixed table of timbres that Instrument.Play turns into samples, and looks them up by
 * name. Each entry lists its overtones as pitch ratio, level and decay in seconds, and sets only
 * the properties that differ from Instrument's defaults. The instruments are shared between
 * callers, which works because Play only reads them.
 */
namespace Nightingale.ContentBuilder.Sound;

/// <summary>The band, by the names that scores use.</summary>
public static class Instruments
{
    /// <summary>
    /// Bend is a fraction of the pitch: "kick" at 56 Hz starts near 56 × (1 + 1.6) = 145.6 Hz and
    /// drops quickly to 56, while "bubble" starts at 65% of its pitch and rises. The ratios 0.998
    /// and 1 in "strings" lie close enough to beat slowly, about 0.88 times a second at 440 Hz.
    /// Noise ratios multiply the pitch too, so the noise of "snare" centres on 13 × 196 = 2548 Hz.
    /// Where Noise is not set its level is 0 and Play skips it; "shaker" and "brush" have no
    /// overtones and are noise alone.
    /// </summary>
    private static readonly Dictionary<string, Instrument> s_byName = new()
    {
        ["vibes"] = new(new(1, 1, 0.9), new(2, 0.06, 0.5), new(4, 0.2, 0.16), new(10, 0.02, 0.04))
        {
            Release = 0.35,
            Tremolo = 0.14,
        },
        ["marimba"] = new(new(1, 1, 0.17), new(2, 0.1, 0.09), new(4, 0.22, 0.035)) { Attack = 0.003, Release = 0.3 },
        ["bell"] = new(new(1, 1, 0.3), new(2, 0.22, 0.16), new(3, 0.08, 0.08), new(5.4, 0.03, 0.03)) { Release = 0.5 },
        ["piano"] = new(new(1, 1, 1.1), new(2, 0.45, 0.55), new(3, 0.2, 0.3), new(4, 0.09, 0.2), new(7, 0.04, 0.06))
        {
            Attack = 0.007,
            Release = 0.14,
            Tremolo = 0.08,
        },
        ["guitar"] = new(new(1, 1, 0.4), new(2, 0.55, 0.22), new(3, 0.3, 0.13), new(4, 0.12, 0.09), new(5, 0.08, 0.05))
        {
            Release = 0.25,
        },
        ["flute"] = new(new(1, 1, 4), new(2, 0.2, 2), new(3, 0.07, 1))
        {
            Noise = new(2, 0.07, 0.2),
            Attack = 0.045,
            Release = 0.14,
            Vibrato = 0.005,
        },
        ["strings"] = new(new(0.998, 0.4, 9), new(1, 0.8, 9), new(2.003, 0.35, 9), new(2.997, 0.16, 9), new(4, 0.07, 9))
        {
            Attack = 0.45,
            Release = 0.6,
        },
        ["horn"] = new(new(1, 1, 1.2), new(2, 0.6, 0.8), new(3, 0.38, 0.5), new(4, 0.2, 0.35), new(5, 0.09, 0.25))
        {
            Attack = 0.022,
            Bend = -0.03,
            Vibrato = 0.006,
        },

        // The overtones are what a laptop's speakers can play of it.
        ["bass"] = new(new(1, 1, 0.7), new(2, 0.6, 0.35), new(3, 0.28, 0.2), new(4, 0.12, 0.12), new(5, 0.05, 0.07))
        {
            Attack = 0.008,
            Release = 0.07,
        },
        ["bubble"] = new(new(1, 1, 0.045), new(2, 0.1, 0.02)) { Attack = 0.003, Release = 0.06, Bend = -0.35 },
        ["kick"] = new(new(1, 1, 0.075), new(2, 0.15, 0.025)) { Attack = 0.003, Bend = 1.6, Pitch = 56 },
        ["block"] = new(new(1, 1, 0.018), new(2.3, 0.35, 0.009))
        {
            Noise = new(2.5, 0.5, 0.006),
            Attack = 0.0015,
            Release = 0.04,
            Pitch = 784,
        },
        ["snare"] = new(new Overtone(1, 0.35, 0.03)) { Noise = new(13, 1, 0.055), Attack = 0.004, Pitch = 196 },
        ["shaker"] = new() { Noise = new(1, 1, 0.028), Attack = 0.012, Pitch = 6200 },
        ["brush"] = new() { Noise = new(1, 1, 1), Attack = 0.07, Release = 0.12, Pitch = 3000 },
    };

    /// <summary>
    /// Names must match exactly, including case; an unknown one gives null, which the caller has to
    /// handle.
    /// </summary>
    public static Instrument? Find(string name) => s_byName.GetValueOrDefault(name);
}
