/*
 * Gives every notice the same two seconds, so callers pass only the words.
 */
namespace Quorvantis.App;

/// <summary>The game's short notices.</summary>
public static class Toast
{
    public const string NotEnoughCash = "现金数目不足";

    private const float Seconds = 2;

    public static void Show(string text) => FloatMessage.Show(text, Seconds);
}
