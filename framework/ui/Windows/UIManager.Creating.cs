/*
 * Turns a window name into a parked instance, at once if the pool has its template and otherwise
 * after loading it. OnTemplateLoaded checks the loaded node, registers it with the pool, keeps the
 * request and calls CreateUIWindowFromPool, which spawns, registers, layers and initialises the
 * instance before parking it. OpenUIWindow builds on this and takes the parked instance from
 * there.
 */
using Quorvantis.Framework.Content;
using Quorvantis.Framework.ObjectPool;
using static Quorvantis.Framework.UI.UIWindowBase;

namespace Quorvantis.Framework.UI;

// Making parked instances from templates.
public sealed partial class UIManager
{
    /// <summary>Creates a parked instance.</summary>
    /// <returns>The load that it waits for, which completes on a later frame; null when the template was at hand.</returns>
    public static AssetRequest? CreateUIWindow(string UIName, bool isFromAseetBundle = true, bool isAsync = true)
    {
        if (UIPoolGroup.Has(UIName))
        {
            // The null that follows means there is no load to wait for, even if the name's limit
            // kept an instance from being made.
            CreateUIWindowFromPool(UIName);
            return null;
        }

        var path = isFromAseetBundle
            ? FrameworkConstant.AssetPath.GetUI(UIName)
            : FrameworkConstant.AssetPath.GetUIFromResources(UIName);
        var request = isAsync ? Assets.LoadAssetAsync(path, typeof(Node)) : Assets.LoadAsset(path, typeof(Node));
        // Subscribed before the request is returned, so the instance is parked before a caller's
        // own handler looks for it; OpenUIWindow relies on this order.
        request.completed += _ => OnTemplateLoaded(UIName, request);
        return request;
    }

    public static AssetRequest? CreateUIWindowSync(string UIName) => CreateUIWindow(UIName, true, false);

    public static AssetRequest? CreateUIWindowFromResources(string UIName) => CreateUIWindow(UIName, false, true);

    public static AssetRequest? CreateUIWindowFromResourcesSync(string UIName) => CreateUIWindow(UIName, false, false);

    /// <summary>
    /// The class name serves as the window name, so class and template must be named alike.
    /// </summary>
    public static AssetRequest? CreateUIWindow<T>()
        where T : UIWindowBase => CreateUIWindow(typeof(T).Name);

    public static AssetRequest? CreateUIWindowSync<T>()
        where T : UIWindowBase => CreateUIWindowSync(typeof(T).Name);

    public static AssetRequest? CreateUIWindowFromResources<T>()
        where T : UIWindowBase => CreateUIWindowFromResources(typeof(T).Name);

    public static AssetRequest? CreateUIWindowFromResourcesSync<T>()
        where T : UIWindowBase => CreateUIWindowFromResourcesSync(typeof(T).Name);

    public static void InitUIPool(Node template) =>
        UIPoolGroup.Add(new TemplatePool(template) { needRename = true, Strategy = UIPoolStrategy.Instance });

    /// <returns>The new parked instance; null when the name is at its limit.</returns>
    public static UIWindowBase? CreateUIWindowFromPool(string UIName)
    {
        if (!CheckCanCreateAgain(UIName))
        {
            return null;
        }

        var ui = UIPoolGroup.Spawn(UIName)?.Get<UIWindowBase>()
            ?? throw new FrameworkException($"UIManager: the UI pool has no window ->{UIName}<-");
        var id = GetUIID(UIName);
        // Registered before listeners and InitWindow run, because DestroyUI and the end of a close
        // act only on instances held here.
        s_instances.Add(ui);

        // On its layer first, so that OnInit sees the real sizes.
        UILayerManager.SetLayer(ui);
        ui.Node.Active = true;
        // Listeners hear this before InitWindow has run, so they cannot count on an initialised
        // window.
        UISystemEvent.Dispatch(ui, UIEvent.OnInit);
        ui.windowStatus = WindowStatus.Create;
        try
        {
            ui.InitWindow(id);
        }
        catch (Exception e)
        {
            Log.Error($"{UIName}OnInit Exception: {e}");
        }

        AddHideUI(ui);
        return ui;
    }

    private static void OnTemplateLoaded(string name, AssetRequest request)
    {
        // Unmarked whatever the outcome, so a failed load does not block later opens of the name.
        s_windowIsCreating.Remove(name);
        // The pool is built from the template but looked up by the requested name, so the two
        // names must be equal.
        if (request.asset is not Node template || template.Name != name || template.Get<UIWindowBase>() == null)
        {
            Log.Error($"UIManager: cannot load the window ->{name}<- {request.error ?? "its root is not a window of that name"}");
            request.ReleaseIfHeld();
            return;
        }

        // Two loads of one name can overlap. The first to complete registers the pool and keeps
        // its request; the second finds the pool, releases its own request and still goes on to
        // create an instance.
        if (UIPoolGroup.Has(name))
        {
            request.Release();
        }
        else
        {
            InitUIPool(template);
            // Held for as long as the pool uses the template; OnClosedToDestroy destroys the pool
            // and then releases it.
            s_templateRequests[name] = request;
        }

        CreateUIWindowFromPool(name);
    }
}
