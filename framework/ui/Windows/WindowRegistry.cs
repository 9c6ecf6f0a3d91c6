namespace Quorvantis.Framework.UI;

/// <summary>Window instances by name, oldest first. A name keeps its entry after its last instance has left.</summary>
internal sealed class WindowRegistry
{
    private readonly Dictionary<string, List<UIWindowBase>> m_windows = [];

    public bool HasEntry(string name) => m_windows.ContainsKey(name);

    public IReadOnlyList<UIWindowBase> Named(string name) =>
        m_windows.TryGetValue(name, out var windows) ? windows : Array.Empty<UIWindowBase>();

    public UIWindowBase? Newest(string name) => Named(name) is [.., var newest] ? newest : null;

    public bool Contains(UIWindowBase ui) => Named(ui.Name).Contains(ui);

    /// <summary>A copy, so that the caller may open and close windows while it walks them.</summary>
    public List<UIWindowBase> All() => [.. m_windows.Values.SelectMany(windows => windows)];

    public void Add(UIWindowBase ui)
    {
        m_windows.TryAdd(ui.Name, []);
        m_windows[ui.Name].Add(ui);
    }

    public bool Remove(UIWindowBase ui) => m_windows.TryGetValue(ui.Name, out var windows) && windows.Remove(ui);

    public void Clear() => m_windows.Clear();
}
