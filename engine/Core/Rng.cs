namespace Nightingale.Engine;

/// <summary>The game's randomness, seeded by the host so that a run can be repeated. Main thread only.</summary>
public static class Rng
{
    private static Random s_random = new(0);

    /// <summary>A number from 0 up to, but not including, 1.</summary>
    public static float Value => s_random.NextSingle();

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max > min ? s_random.Next(min, max) : min;

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> items) => items[s_random.Next(items.Count)];

    /// <summary>A random identifier. It follows the seed, so it is no secret.</summary>
    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        s_random.NextBytes(bytes);
        return new Guid(bytes);
    }

    internal static void Reseed(int seed) => s_random = new Random(seed);
}
