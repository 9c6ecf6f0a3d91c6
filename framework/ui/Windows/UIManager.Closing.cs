using static Quorvantis.Framework.UI.UIWindowBase;

namespace Quorvantis.Framework.UI;

// Closing and destroying.
public sealed partial class UIManager
{
    /// <summary>Takes the window out of the open ones and removes its listeners at once; parks it after its animation.</summary>
    /// <param name="callback">Called after the animation and before the window's <c>OnClose</c>.</param>
    /// <exception cref="FrameworkException">The window is not open.</exception>
    public static void CloseUIWindow(UIWindowBase UI, bool isPlayAnim = true, UICallBack? callback = null, params object?[]? objs) =>
        Close(UI, isPlayAnim, callback, null, objs ?? []);

    public static void CloseUIWindow(string UIname, bool isPlayAnim = true, UICallBack? callback = null, params object?[]? objs) =>
        Close(UIname, isPlayAnim, callback, null, objs ?? []);

    public static void CloseUIWindow<T>(bool isPlayAnim = true, UICallBack? callback = null, params object?[]? objs)
        where T : UIWindowBase => CloseUIWindow(typeof(T).Name, isPlayAnim, callback, objs);

    /// <summary>Closes a window that will not be needed again, and unloads its template.</summary>
    public static void CloseAndDestroyUIWindow(
        string UIname, bool isPlayAnim = true, UICallBack? callback = null, params object?[]? objs) =>
        Close(UIname, isPlayAnim, callback, OnClosedToDestroy, objs ?? []);

    public static void CloseAndDestroyUIWindow<T>(bool isPlayAnim = true, UICallBack? callback = null, params object?[]? objs)
        where T : UIWindowBase => CloseAndDestroyUIWindow(typeof(T).Name, isPlayAnim, callback, objs);

    public static void CloseLastUI(UIType uiType = UIType.Normal) => UIStackManager.CloseLastUIWindow(uiType);

    public static void CloseAllUI(bool isPlayerAnim = false)
    {
        // Filtered as it goes, because closing one window can close another.
        foreach (var ui in s_UIs.All().Where(GetIsExits))
        {
            CloseUIWindow(ui, isPlayerAnim);
        }
    }

    public static void CloseUIWindowCallBack(UIWindowBase UI, params object?[] objs)
    {
        UI.windowStatus = WindowStatus.Close;
        UISystemEvent.Dispatch(UI, UIEvent.OnClose);
        try
        {
            UI.OnClose();
        }
        catch (Exception e)
        {
            Log.Error($"{UI.UIName} OnClose Exception: {e}");
        }

        UIStackManager.OnUIClose(UI);
        AddHideUI(UI);
        UISystemEvent.Dispatch(UI, UIEvent.OnClosed);
    }

    /// <summary>Destroys the parked instances of the window's name, and its template unless another is still in use.</summary>
    public static void OnClosedToDestroy(UIWindowBase uiClosed, params object?[] objs)
    {
        var name = uiClosed.Name;
        s_hideUIs.Named(name).ToList().ForEach(DestroyUI);
        if (s_instances.Named(name).Count > 0)
        {
            return;
        }

        UIPoolGroup.DestroyPool(name);
        if (s_templateRequests.Remove(name, out var request))
        {
            request.Release();
        }
    }

    /// <summary>Disposes an instance in any state, without its close steps, and gives its object back to the pool.</summary>
    public static void DestroyUI(UIWindowBase UI)
    {
        if (!s_instances.Remove(UI))
        {
            return;
        }

        s_hideUIs.Remove(UI);
        s_UIs.Remove(UI);
        UIStackManager.OnUIClose(UI);
        UIAnimManager.Abandon(UI);
        UISystemEvent.Dispatch(UI, UIEvent.OnDestroy);
        try
        {
            UI.Dispose();
        }
        catch (Exception e)
        {
            Log.Error($"OnDestroy :{e}");
        }

        UIPoolGroup.Despawn(UI.Node);
    }

    public static void DestroyAllActiveUI() => s_instances.All().FindAll(ui => !GetIsExitsHide(ui)).ForEach(DestroyUI);

    public static void DestroyAllHideUI() => s_hideUIs.All().ForEach(DestroyUI);

    public static void DestroyAllUI()
    {
        DestroyAllActiveUI();
        DestroyAllHideUI();
    }

    private static void Close(string name, bool isPlayAnim, UICallBack? callback, UICallBack? afterwards, object?[] objs)
    {
        if (GetUI(name) is { } ui)
        {
            Close(ui, isPlayAnim, callback, afterwards, objs);
        }
        else
        {
            Log.Error($"CloseUIWindow Error UI ->{name}<-  not Exist!");
        }
    }

    private static void Close(UIWindowBase ui, bool isPlayAnim, UICallBack? callback, UICallBack? afterwards, object?[] objs)
    {
        RemoveUI(ui);
        ui.RemoveAllListener();
        ui.SetCloseParam(objs);
        if (isPlayAnim)
        {
            ui.windowStatus = WindowStatus.CloseAnim;
            UIAnimManager.StartExitAnim(ui, (_, _) => Finish(), objs);
        }
        else
        {
            UIAnimManager.Abandon(ui);
            Finish();
        }

        void Finish()
        {
            UIAnimManager.InvokeGuarded(callback, ui, objs);
            if (s_instances.Contains(ui))
            {
                CloseUIWindowCallBack(ui, objs);
                afterwards?.Invoke(ui, objs);
            }
        }
    }
}
