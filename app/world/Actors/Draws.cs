namespace Quorvantis.App;

internal static class Draws
{
    /// <summary>A random index below the count that differs from the given one, unless there is no other.</summary>
    public static int IndexOtherThan(int index, int count) =>
        index >= 0 && index < count ? (index + Rng.Range(1, count)) % count : Rng.Range(0, count);
}
