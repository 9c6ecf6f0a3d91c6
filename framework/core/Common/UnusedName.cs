namespace Quorvantis.Framework;

internal static class UnusedName
{
    /// <summary>The first of "stem-1", "stem-2" and so on that is not taken.</summary>
    public static string For(string stem, Func<string, bool> isTaken) =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"{stem}-{number}").First(name => !isTaken(name));
}
