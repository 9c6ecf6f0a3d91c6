/*
 * Listens to the opening and closing of all windows between Start and Stop, and reports both to
 * the given adapter. OnOpened notes the time in m_openings, and OnClosed takes that entry out to
 * work out the duration.
 */
using Quorvantis.App;

namespace Quorvantis.Framework.DataAnalyze;

/// <summary>Reports each window as a page view, and how long it stayed open.</summary>
internal sealed class WindowTracker(IDataAnalyzeAdapter reports)
{
    private readonly List<(string Name, long OpenedAt)> m_openings = [];

    public void Start()
    {
        UISystemEvent.RegisterAllUIEvent(UIEvent.OnOpened, OnOpened);
        UISystemEvent.RegisterAllUIEvent(UIEvent.OnClosed, OnClosed);
    }

    public void Stop()
    {
        UISystemEvent.RemoveAllUIEvent(UIEvent.OnOpened, OnOpened);
        UISystemEvent.RemoveAllUIEvent(UIEvent.OnClosed, OnClosed);
    }

    private void OnOpened(UIWindowBase window, object?[] parameters)
    {
        reports.BeginWindow($"ui_{window.Name}");
        m_openings.Add((window.UIName, AppBoot.GetLocalTimeStampSeconds()));
    }

    private void OnClosed(UIWindowBase window, object?[] parameters)
    {
        reports.EndWindow($"ui_{window.Name}");
        // The latest opening is taken, so if a window is open twice, a close is paired with the
        // newer one.
        var index = m_openings.FindLastIndex(opening => opening.Name == window.UIName);
        // A window opened before Start has no entry: its end is reported, but no duration.
        if (index < 0)
        {
            return;
        }

        // Opened at 100 and closed at 130 gives 30 seconds.
        var seconds = AppBoot.GetLocalTimeStampSeconds() - m_openings[index].OpenedAt;
        m_openings.RemoveAt(index);
        reports.CustomEventCount(
            "ui_duration", new Dictionary<string, string> { [window.UIName] = seconds.ToString(CultureInfo.InvariantCulture) });
    }
}
