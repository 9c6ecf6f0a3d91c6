namespace Quorvantis.App;

/// <summary>
/// Durations as the windows count them down or up: two digits to each part, and only the parts that are shown, so whole
/// hours drop out of minutes and seconds, and whole days out of hours.
/// </summary>
public static class ClockText
{
    /// <summary>"mm:ss"; a negative duration shows as none.</summary>
    public static string MinutesAndSeconds(long seconds)
    {
        var time = Span(seconds);
        return string.Create(CultureInfo.InvariantCulture, $"{time.Minutes:00}:{time.Seconds:00}");
    }

    /// <summary>"hh:mm:ss"; a negative duration shows as none.</summary>
    public static string HoursMinutesAndSeconds(long seconds)
    {
        var time = Span(seconds);
        return string.Create(CultureInfo.InvariantCulture, $"{time.Hours:00}:{time.Minutes:00}:{time.Seconds:00}");
    }

    private static TimeSpan Span(long seconds) => TimeSpan.FromSeconds(Math.Max(seconds, 0));
}
