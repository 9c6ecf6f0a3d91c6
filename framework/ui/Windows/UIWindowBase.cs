using System.Collections;
using Quorvantis.Framework.Event;

namespace Quorvantis.Framework.UI;

/// <summary>
/// A view that <see cref="UIManager"/> opens and closes. <c>OnInit</c> runs once for each instance; every close removes
/// the window's listeners, so it registers them in <see cref="OnOpen"/>.
/// </summary>
public class UIWindowBase : UIBase
{
    /// <summary>The camera entry whose layers hold the window; empty selects the first.</summary>
    [Authored] public string? cameraKey;

    [Authored] public UIType m_UIType;
    [Authored] public Node? m_bgMask;

    /// <summary>The root of the window's content; the window's own object unless the layout names another.</summary>
    [Authored] public Node m_uiRoot = null!;

    [Authored] public float m_PosZ;

    public WindowStatus windowStatus;
    public object?[] m_OpenUIParams = [];
    public object?[] m_CloseUIParams = [];

    private readonly HashSet<int> m_EventNames = [];

    public enum WindowStatus
    {
        Create,
        Open,
        Close,
        OpenAnim,
        CloseAnim,
        Hide,
    }

    public virtual bool Escape2CloseWindow => false;

    public void InitWindow(int id)
    {
        m_uiRoot ??= Node;
        Init(null, id);
        RecursionInitUI(this, []);
    }

    public virtual void OnOpen() { }

    public virtual void OnClose() { }

    public virtual void OnHide() { }

    public virtual void OnShow() { }

    public virtual void OnRefresh() { }

    public virtual void OnCompleteEnterAnim() { }

    public virtual void OnCompleteExitAnim() { }

    /// <summary>A routine that calls <paramref name="animComplete"/> when the window has appeared.</summary>
    public virtual IEnumerator EnterAnim(UIAnimCallBack animComplete, UICallBack? callBack, params object?[] objs)
    {
        animComplete(this, callBack, objs);
        yield break;
    }

    /// <summary>A routine that calls <paramref name="animComplete"/> when the window has disappeared.</summary>
    public virtual IEnumerator ExitAnim(UIAnimCallBack animComplete, UICallBack? callBack, params object?[] objs)
    {
        animComplete(this, callBack, objs);
        yield break;
    }

    public virtual void Show() => Node.Active = true;

    public virtual void Hide() => Node.Active = false;

    /// <summary>Answers the back key.</summary>
    /// <returns>False to pass the key on to the layers beneath.</returns>
    public virtual bool OnEscapeActive()
    {
        if (!Escape2CloseWindow)
        {
            return false;
        }

        UIManager.CloseUIWindow(this);
        return true;
    }

    public void SetOpenParam(params object?[] objs) => m_OpenUIParams = objs;

    public void SetCloseParam(params object?[] objs) => m_CloseUIParams = objs;

    /// <summary>Refreshes the window whenever the event arrives, until it closes.</summary>
    public void AddEventListener(int eventId)
    {
        if (m_EventNames.Add(eventId))
        {
            EventMgr.Subscribe(eventId, Refresh);
        }
    }

    public void Refresh(object? sender, AppEventArgs e)
    {
        UISystemEvent.Dispatch(this, UIEvent.OnRefresh);
        OnRefresh();
    }

    public override void RemoveAllListener()
    {
        base.RemoveAllListener();
        foreach (var eventId in m_EventNames)
        {
            EventMgr.Unsubscribe(eventId, Refresh);
        }

        m_EventNames.Clear();
    }

    private static void RecursionInitUI(UIBase view, HashSet<UILifeCycleInterface> initialised)
    {
        foreach (var child in view.NamedChildren().ToList())
        {
            // A cell in a layout is only its list's template; the list initialises the copies.
            if (child.Get<UILifeCycleInterface>() is not { } component || component is IUListItemView)
            {
                continue;
            }

            if (!initialised.Add(component))
            {
                Log.Error($"InitWindow 重复的引用 {view.UIEventKey} {child.Name}");
                continue;
            }

            view.AddLifeCycleComponent(component);
            if (child.Get<UIBase>() is { } nested)
            {
                RecursionInitUI(nested, initialised);
            }
        }
    }
}
