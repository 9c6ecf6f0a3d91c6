namespace Quorvantis.Framework;

/// <summary>A small linear congruential generator, seeded from the clock on first use. Main thread only.</summary>
public static class RandomHelper
{
    private const float PrecisionFactor = 1f / ushort.MaxValue;

    private static int? s_seed;

    static RandomHelper() => FrameworkStatics.OnReset(() => s_seed = null);

    public static int CalSeed(int inputSeed) => unchecked((inputSeed * 214013) + 2531011);

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => (int)Whole(min, max, Advance());

    public static long Range(long min, long max) => Whole(min, max, Advance());

    /// <summary>Both ends are included.</summary>
    public static float Range(float min, float max) => Real(min, max, Advance());

    /// <summary>Depends on <paramref name="newSeed"/> alone, and leaves the shared sequence as it is.</summary>
    public static int Range(int min, int max, int newSeed) => (int)Whole(min, max, CalSeed(newSeed));

    public static float Range(float min, float max, int newSeed) => Real(min, max, CalSeed(newSeed));

    private static int Advance()
    {
        s_seed = CalSeed(s_seed ?? unchecked((int)Clock.Now.Ticks));
        return s_seed.Value;
    }

    private static long Whole(long min, long max, int state) => min < max ? min + ((state ^ (state >> 15)) % (max - min)) : min;

    private static float Real(float min, float max, int state) =>
        min < max ? min + ((max - min) * PrecisionFactor * (state >>> 16)) : min;
}
