/*
 * Passes game events to AppBoot.DataAnalyze as a bare id, an id with a label or an id with
 * attributes, with numbers first turned into strings by Text.
 */
namespace Quorvantis.App;

/// <summary>The shapes in which the game reports its events.</summary>
public static class Analytics
{
    public static void Count(string eventId)
    {
        AppBoot.DataAnalyze.CustomEventCount(eventId);
    }

    public static void Count(string eventId, string label)
    {
        AppBoot.DataAnalyze.CustomEventCount(eventId, label);
    }

    public static void Count(string eventId, Dictionary<string, string> attributes)
    {
        AppBoot.DataAnalyze.CustomEventCount(eventId, attributes);
    }

    public static void Count(string eventId, int label) => Count(eventId, Text(label));

    /// <summary>An event with attributes, to which the minutes played are added.</summary>
    public static void CountInPlay(string eventId, params ReadOnlySpan<(string Key, object Value)> attributes)
    {
        Dictionary<string, string> map = [];
        foreach (var (key, value) in attributes)
        {
            // A repeated key keeps its last value, and playedTime, written after the loop,
            // replaces a caller's own.
            map[key] = Text(value);
        }

        map["playedTime"] = Text(AppPlayMgr.Instance.GetPlayerTotalPlayTime());
        Count(eventId, map);
    }

    /// <summary>
    /// The invariant culture gives 1.5 the same text on every device, where some locales would
    /// write 1,5.
    /// </summary>
    private static string Text(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
