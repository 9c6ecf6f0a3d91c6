/*
 * Keeps named tabs in the order of their registration and is a tab itself, so groups can nest.
 * Registration, lookup and selection cut a path at its first slash and hand the remainder to the
 * child group of that name. Enter, exit and stay go to the selected child, while destroy reaches
 * all children.
 */
namespace Quorvantis.App;

/// <summary>A tab that holds tabs. A path names a tab through its groups: "Debug/Code".</summary>
public sealed class WindowGroup : IWindow
{
    private readonly OrderedDictionary<string, IWindow> m_windows = [];
    /// <summary>
    /// GetWindowNames hands out this same array until the next refresh, so a change to the
    /// dictionary's keys must be followed by RefreshWindowNames.
    /// </summary>
    private string[] m_windowNames = [];

    public int SelectedIndex { get; set; }

    public int WindowCount => m_windows.Count;

    public IWindow? SelectedWindow => SelectedIndex < WindowCount ? m_windows.GetAt(SelectedIndex).Value : null;

    public string[] GetWindowNames() => m_windowNames;

    public void RefreshWindowNames() => m_windowNames = [.. m_windows.Keys];

    /// <summary>Makes the groups on the way. A name that is taken is a warning, and registers nothing.</summary>
    public void RegisterWindow(string path, IWindow window)
    {
        var (name, rest) = Split(path);
        // TryAdd leaves a taken name alone: for "Debug/Code" an existing Debug group is reused and
        // the new one dropped. If Debug is an ordinary tab, the path cannot go deeper and the
        // warning follows.
        var isNew = m_windows.TryAdd(name, rest is null ? window : new WindowGroup());
        RefreshWindowNames();
        if (rest is not null && m_windows[name] is WindowGroup group)
        {
            group.RegisterWindow(rest, window);
        }
        else if (!isNew)
        {
            EngineLog.Warning(path + (rest is null ? " Window Already Registered" : " Window Group Already Registered"));
        }
    }

    public IWindow? GetWindow(string path) => Split(path) is (var name, { } rest)
        ? (GetSpecificWindow(name) as WindowGroup)?.GetWindow(rest)
        : GetSpecificWindow(path);

    /// <summary>
    /// The outer group is selected before the rest of the path is tried, so a false result can
    /// still leave the outer selection moved.
    /// </summary>
    public bool SelectWindow(string path) => Split(path) is (var name, { } rest)
        ? GetSpecificWindow(name) is WindowGroup group && SelectSpecificWindow(name) && group.SelectWindow(rest)
        : SelectSpecificWindow(path);

    public IWindow? GetSpecificWindow(string name) => m_windows.GetValueOrDefault(name);

    public bool SelectSpecificWindow(string name)
    {
        var index = m_windows.IndexOf(name);
        SelectedIndex = index < 0 ? SelectedIndex : index;
        return index >= 0;
    }

    public void OnWindowDestroy()
    {
        foreach (var window in m_windows.Values)
        {
            window.OnWindowDestroy();
        }

        m_windows.Clear();
        RefreshWindowNames();
    }

    public void OnWindowEnter() => SelectedWindow?.OnWindowEnter();

    public void OnWindowExit() => SelectedWindow?.OnWindowExit();

    public void OnWindowStay(float deltaTime, float unscaledDeltaTime) => SelectedWindow?.OnWindowStay(deltaTime, unscaledDeltaTime);

    /// <summary>
    /// Cuts at the first slash: "A/B/C" gives "A" and "B/C". With nothing after the slash, as in
    /// "Debug/", the whole path counts as one name.
    /// </summary>
    private static (string Name, string? Below) Split(string path) =>
        path.Split('/', 2) is [var name, { Length: > 0 } rest] ? (name, rest) : (path, null);
}
