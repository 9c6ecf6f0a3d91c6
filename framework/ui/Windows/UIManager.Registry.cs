using Quorvantis.Framework.Content;

namespace Quorvantis.Framework.UI;

// Which instances exist, and where. A closing window is neither open nor parked.
public sealed partial class UIManager
{
    /// <summary>The most instances that a window name may have. No entry, or a negative one, means no limit.</summary>
    public static readonly Dictionary<string, int> s_uiRestrict = [];

    private static readonly WindowRegistry s_UIs = new();
    private static readonly WindowRegistry s_hideUIs = new();
    private static readonly WindowRegistry s_instances = new();
    private static readonly HashSet<string> s_windowIsCreating = [];
    private static readonly Dictionary<string, AssetRequest> s_templateRequests = [];

    /// <summary>The newest open instance.</summary>
    public static UIWindowBase? GetUI(string UIname) => s_UIs.Newest(UIname);

    public static T? GetUI<T>()
        where T : UIWindowBase => GetUI(typeof(T).Name) as T;

    /// <summary>The newest parked instance.</summary>
    public static UIWindowBase? GetHideUI(string UIname) => s_hideUIs.Newest(UIname);

    public static T? GetHideUI<T>()
        where T : UIWindowBase => GetHideUI(typeof(T).Name) as T;

    /// <summary>Every open window, from the bottom of the screen's pile to its top.</summary>
    public static List<UIWindowBase> GetOpenUIs() =>
        [.. s_UIs.All().OrderBy(ui => ui.m_UIType).ThenBy(ui => ui.Node.SiblingIndex)];

    public static bool GetIsExits(UIWindowBase UI) => s_UIs.Contains(UI);

    public static bool GetIsExitsHide(UIWindowBase UI) => s_hideUIs.Contains(UI);

    /// <summary>Whether a window of that name has ever been open. Use <see cref="GetUI"/> to ask whether one is now.</summary>
    public static bool GetIsExits(string uiName) => s_UIs.HasEntry(uiName);

    public static bool GeIsCreating(string uiName) => s_windowIsCreating.Contains(uiName);

    public static bool GetUiIsOrTryOpen(string uiName) => GeIsCreating(uiName) || GetIsExits(uiName);

    public static int GetNormalUICount() => UIStackManager.Count(UIType.Normal);

    public static bool CheckCanOpenAgain(string UIName) => IsBelowLimit(UIName, s_UIs.Named(UIName).Count);

    public static bool CheckCanCreateAgain(string UIName) =>
        IsBelowLimit(UIName, s_UIs.Named(UIName).Count + s_hideUIs.Named(UIName).Count);

    /// <summary>An id that no instance of the name has, whether it is open, closing or parked.</summary>
    public static int GetUIID(string UIname)
    {
        var id = s_UIs.Named(UIname).Count;
        while (s_instances.Named(UIname).Any(ui => ui.UIID == id))
        {
            id++;
        }

        return id;
    }

    public static void AddUI(UIWindowBase UI)
    {
        s_UIs.Add(UI);
        UI.Show();
    }

    public static void AddHideUI(UIWindowBase UI)
    {
        s_hideUIs.Add(UI);
        UI.Hide();
    }

    public static void RemoveUI(UIWindowBase? UI)
    {
        if (UI == null)
        {
            throw new FrameworkException("UIManager: RemoveUI error UI is null: !");
        }

        if (!s_UIs.Remove(UI))
        {
            var missing = s_UIs.HasEntry(UI.Name) ? "UI" : "UI name";
            throw new FrameworkException($"UIManager: RemoveUI error dont find {missing}: ->{UI.Name}<-  {UI}");
        }
    }

    public static void RemoveHideUI(UIWindowBase? UI)
    {
        if (UI == null)
        {
            throw new FrameworkException("UIManager: RemoveUI error l_UI is null: !");
        }

        if (!s_hideUIs.Remove(UI))
        {
            throw new FrameworkException($"UIManager: RemoveUI error dont find: {UI.Name}  {UI}");
        }
    }

    public static UIWindowBase GetUIWindowByEventKey(string eventKey)
    {
        var name = eventKey.Split('@')[0];
        return s_UIs.Named(name).FirstOrDefault(ui => ui.UIEventKey == eventKey)
            ?? throw new FrameworkException($"UIManager: GetUIWindowByEventKey error dont find UI name: ->{eventKey}<-  {name}");
    }

    /// <summary>The window or child item in which an input event with this key happened.</summary>
    public static UIBase GetUIBaseByEventKey(string eventKey)
    {
        var pieces = eventKey.Split('.')[0].Split('_');
        UIBase view = GetUIWindowByEventKey(pieces[0]);
        for (var i = 1; i < pieces.Length; i++)
        {
            // An object's name may itself hold "_"; only a piece with an id ends a view's key.
            if (pieces[i].Contains('@'))
            {
                view = view.GetItemByKey(string.Join('_', pieces[..(i + 1)]));
            }
        }

        return view;
    }

    private static bool IsBelowLimit(string name, int count) =>
        !s_uiRestrict.TryGetValue(name, out var limit) || limit < 0 || count < limit;

    private static void ForgetWindows()
    {
        s_uiRestrict.Clear();
        s_UIs.Clear();
        s_hideUIs.Clear();
        s_instances.Clear();
        s_windowIsCreating.Clear();
        s_templateRequests.Clear();
    }
}
