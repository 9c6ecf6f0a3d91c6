/*
 * Opens windows and switches the visibility of open ones. OpenUIWindow makes sure that an instance
 * is parked, creating one if needed, and hands over to OpenParked, at once or when the template's
 * load completes. OpenParked moves the instance to the open set, stacks and layers it, passes its
 * parameters and starts the enter animation. While a load is pending, s_windowIsCreating holds the
 * name. Hiding and showing change status and visibility but leave the open set and the stack
 * alone.
 */
using Quorvantis.Framework.Content;
using static Quorvantis.Framework.UI.UIWindowBase;

namespace Quorvantis.Framework.UI;

// Opening, hiding and showing.
public sealed partial class UIManager
{
    /// <summary>Opens a parked instance, or a new one. An open of a name that is loading or at its limit is dropped.</summary>
    /// <param name="callback">Called after the enter animation, unless the window is closed before that ends.</param>
    /// <returns>The window when it opened at once; null while its template loads.</returns>
    public static UIWindowBase? OpenUIWindow(
        bool isFromAssetBundle, bool isAsync, string UIName, UICallBack? callback = null, params object?[]? objs)
    {
        // The dropped call's callback and parameters go with it: if a name is opened twice during
        // one load, the window opens with those of the first call.
        if (GeIsCreating(UIName) || !CheckCanOpenAgain(UIName))
        {
            return null;
        }

        // A normally closed window is parked again, so reopening it skips loading and OnInit and
        // goes straight to OpenParked.
        if (GetHideUI(UIName) == null)
        {
            // Marked first, so that a load which completes within the call still unmarks it.
            s_windowIsCreating.Add(UIName);
            AssetRequest? request;
            try
            {
                request = CreateUIWindow(UIName, isFromAssetBundle, isAsync);
            }
            catch
            {
                // After a throw no completion will clear the mark, and leaving it would block
                // later opens of this name.
                s_windowIsCreating.Remove(UIName);
                throw;
            }

            if (request != null)
            {
                // Runs after OnTemplateLoaded, which parks the instance.
                request.completed += _ => OpenParked(UIName, callback, objs ?? []);
                return null;
            }

            // Without a load OnTemplateLoaded does not run, so the mark is cleared here.
            s_windowIsCreating.Remove(UIName);
        }

        // A bare null passed for objs arrives as a null array, not as an array holding one null;
        // it becomes an empty one.
        return OpenParked(UIName, callback, objs ?? []);
    }

    public static UIWindowBase? OpenUIWindow(string UIName, UICallBack? callback = null, params object?[]? objs) =>
        OpenUIWindow(true, true, UIName, callback, objs);

    public static UIWindowBase? OpenUIWindowSync(string UIName, UICallBack? callback = null, params object?[]? objs) =>
        OpenUIWindow(true, false, UIName, callback, objs);

    public static UIWindowBase? OpenUIWindowFromResourcesAsync(string UIName, UICallBack? callback = null, params object?[]? objs) =>
        OpenUIWindow(false, true, UIName, callback, objs);

    public static UIWindowBase? OpenUIWindowFromResourcesSync(string UIName, UICallBack? callback = null, params object?[]? objs) =>
        OpenUIWindow(false, false, UIName, callback, objs);

    /// <summary>
    /// The cast throws if the template named after T carries a window of an unrelated class.
    /// </summary>
    public static T? OpenUIWindow<T>(UICallBack? callback = null, params object?[]? objs)
        where T : UIWindowBase => (T?)OpenUIWindow(typeof(T).Name, callback, objs);

    public static T? OpenUIWindowSync<T>(UICallBack? callback = null, params object?[]? objs)
        where T : UIWindowBase => (T?)OpenUIWindowSync(typeof(T).Name, callback, objs);

    public static T? OpenUIWindowFromResourcesAsync<T>(UICallBack? callback = null, params object?[]? objs)
        where T : UIWindowBase => (T?)OpenUIWindowFromResourcesAsync(typeof(T).Name, callback, objs);

    public static T? OpenUIWindowFromResourcesSync<T>(UICallBack? callback = null, params object?[]? objs)
        where T : UIWindowBase => (T?)OpenUIWindowFromResourcesSync(typeof(T).Name, callback, objs);

    /// <summary>Makes a window invisible. It stays open and keeps its place in its stack.</summary>
    public static UIWindowBase HideUI(UIWindowBase ui)
    {
        // The status is set first and not rolled back: if Hide throws, the error is logged, OnHide
        // is skipped and the status stays Hide.
        ui.windowStatus = WindowStatus.Hide;
        UISystemEvent.Dispatch(ui, UIEvent.OnHide);
        try
        {
            ui.Hide();
            ui.OnHide();
        }
        catch (Exception e)
        {
            Log.Error($"{ui.UIName} OnHide Exception: {e}");
        }

        return ui;
    }

    public static UIWindowBase ShowUI(UIWindowBase ui)
    {
        // Set whatever the status was before. An enter animation still under way is not stopped,
        // and its end then leaves the status as it is.
        ui.windowStatus = WindowStatus.Open;
        UISystemEvent.Dispatch(ui, UIEvent.OnShow);
        try
        {
            ui.Show();
            ui.OnShow();
        }
        catch (Exception e)
        {
            Log.Error($"{ui.UIName} OnShow Exception: {e}");
        }

        return ui;
    }

    public static UIWindowBase HideUI(string UIname) => HideUI(RequireOpen(UIname));

    public static UIWindowBase ShowUI(string UIname) => ShowUI(RequireOpen(UIname));

    public static T HideUI<T>()
        where T : UIWindowBase => (T)HideUI(typeof(T).Name);

    public static T ShowUI<T>()
        where T : UIWindowBase => (T)ShowUI(typeof(T).Name);

    public static void HideOtherUI(string UIName) => OpenExcept(UIName).ForEach(ui => HideUI(ui));

    public static void ShowOtherUI(string UIName) => OpenExcept(UIName).ForEach(ui => ShowUI(ui));

    public static void HideOtherUI<T>()
        where T : UIWindowBase => HideOtherUI(typeof(T).Name);

    public static void ShowOtherUI<T>()
        where T : UIWindowBase => ShowOtherUI(typeof(T).Name);

    /// <summary>
    /// FindAll builds a separate list, so a hook that opens or closes windows does not disturb the
    /// loop over it. With A, B and two instances of C open, the name C yields A and B.
    /// </summary>
    private static List<UIWindowBase> OpenExcept(string name) => s_UIs.All().FindAll(ui => ui.UIName != name);

    /// <summary>
    /// Hiding or showing by name needs an open window; a name that GetUI does not find throws
    /// instead of giving null.
    /// </summary>
    private static UIWindowBase RequireOpen(string name) =>
        GetUI(name) ?? throw new FrameworkException($"UIManager: UI ->{name}<-  not Exist!");

    private static UIWindowBase? OpenParked(string name, UICallBack? callback, object?[] objs)
    {
        // Nothing is parked when the load failed or the name's limit prevented creation; the open
        // then ends here and the callback is not called.
        if (GetHideUI(name) is not { } ui)
        {
            return null;
        }

        // The move to the open set comes before listeners and OnOpen, so that they can already
        // find this window among the open ones, or close it.
        RemoveHideUI(ui);
        AddUI(ui);
        UIStackManager.OnUIOpen(ui);
        // Repeated on each open, because it also brings the window above those opened on its layer
        // in the meantime, unless it is a game UI.
        UILayerManager.SetLayer(ui);
        ui.windowStatus = WindowStatus.OpenAnim;
        UISystemEvent.Dispatch(ui, UIEvent.OnOpen);
        // Set before OnOpen, so that the window's own code can use them there.
        ui.SetOpenParam(objs);
        ui.OnOpen();
        UISystemEvent.Dispatch(ui, UIEvent.OnOpened);

        // The window, or a listener, may have closed it again already.
        if (GetIsExits(ui))
        {
            UIAnimManager.StartEnterAnim(ui, callback, objs);
        }

        // Returned even if it was closed again during the steps above; in that case no enter
        // animation starts and the callback is not called.
        return ui;
    }
}
