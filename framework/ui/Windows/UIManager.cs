using Nightingale.Engine.UI;
using Nightingale.Platform;
using Quorvantis.Framework.Event;
using Quorvantis.Framework.LanguageManager;
using Quorvantis.Framework.ObjectPool;
using Quorvantis.Framework.TableConfig;

namespace Quorvantis.Framework.UI;

/// <summary>
/// The window manager. A window's class, layout and object share one name, by which it is opened, found and closed.
/// Closed windows are parked and reused. Main thread only.
/// </summary>
[MonoSingleton(FrameworkRoot + "/" + RootName)]
public sealed partial class UIManager : TMonoSingleton<UIManager>
{
    private const string RootName = "UIManager";
    private const string PoolGroupName = "UIGroup";

    private static readonly UIType[] s_backKeyOrder = [UIType.PopUp, UIType.TopBar, UIType.Normal, UIType.Fixed];

    private static Node? s_UIManagerGo;
    private static UILayerManager? s_UILayerManager;
    private static UIAnimManager? s_UIAnimManager;
    private static UIStackManager? s_UIStackManager;
    private static PoolGroup? s_uiPoolGroup;

    static UIManager() => FrameworkStatics.OnReset(() =>
    {
        ForgetWindows();
        s_UIManagerGo = null;
        s_UILayerManager = null;
        s_UIAnimManager = null;
        s_UIStackManager = null;
        s_uiPoolGroup = null;
    });

    public static Node UIManagerGo => Initialised(ref s_UIManagerGo);

    public static UILayerManager UILayerManager => Initialised(ref s_UILayerManager);

    public static UIAnimManager UIAnimManager => Initialised(ref s_UIAnimManager);

    public static UIStackManager UIStackManager => Initialised(ref s_UIStackManager);

    /// <summary>Spawns windows, child items and effects, and holds the dialogs.</summary>
    public static PoolGroup UIPoolGroup => Initialised(ref s_uiPoolGroup);

    public static IEventManager EventMgr => FrameworkBoot.GetModule<IEventManager>();

    public static ILanguageManager LanguageMgr => FrameworkBoot.GetModule<ILanguageManager>();

    public static ITableConfigManager TableConfigMgr => FrameworkBoot.GetModule<ITableConfigManager>();

    /// <summary>Whether windows, and the web view over them, are offered the back key.</summary>
    public bool IsEscapeWork { get; set => WebView.BackKeyCloses = field = value; } = true;

    /// <summary>Builds the UI root, once. The object-pool module must have its root first.</summary>
    public static void Init()
    {
        if (s_uiPoolGroup != null)
        {
            return;
        }

        SetUIManager(Stage.Find(RootName) ?? CreateRoot());
        s_uiPoolGroup = FindOrCreatePoolGroup();
        _ = Instance;
    }

    public static void SetUIManager(Node instance)
    {
        s_UIManagerGo = instance;
        s_UILayerManager = instance.Get<UILayerManager>();
        s_UIAnimManager = instance.Get<UIAnimManager>();
        s_UIStackManager = instance.Get<UIStackManager>();
        instance.SurvivesSceneLoad = true;
    }

    /// <summary>Switches all pointer input to the UI on or off.</summary>
    public static void SetEventSystemEnable(bool enable) => PointerRouter.Enabled = enable;

    public static string[] GetCameraNames() => [.. UILayerManager.UICameraList.Select(entry => entry.m_key)];

    public static Camera GetCamera(string? CameraKey = null) => UILayerManager.GetUICameraDataByKey(CameraKey).m_camera;

    public static Canvas GetCanvas(string? CameraKey = null) => UILayerManager.GetUICameraDataByKey(CameraKey).m_canvas;

    public static void ChangeUICamera(UIWindowBase ui, string? cameraKey) => UILayerManager.SetLayer(ui, cameraKey);

    public static void ResetUICamera(UIWindowBase ui) => UILayerManager.SetLayer(ui);

    /// <summary>The height of the strip that a notch would cover. The game's screen is letterboxed, so all of it is safe.</summary>
    public static float SafeScreenTopOffset() => 0;

    protected override void OnStart() => UniUpdater.Instance.Uni_Update += UIMgrUpdate;

    protected override void OnDestroy()
    {
        UniUpdater.Instance.Uni_Update -= UIMgrUpdate;
        base.OnDestroy();
    }

    private static T Initialised<T>(ref T? part)
        where T : class
    {
        if (part == null)
        {
            Init();
        }

        return part ?? throw new FrameworkException($"The UI root has no {typeof(T).Name}.");
    }

    private static Node CreateRoot()
    {
        var template = BuiltIn.Load<Node>("UI/UIManager") ?? throw new FrameworkException("The resource UI/UIManager is missing.");
        var root = template.Clone(null);
        root.Name = RootName;
        return root;
    }

    private static PoolGroup FindOrCreatePoolGroup()
    {
        var pools = FrameworkBoot.GetModule<IGameObjectPoolManager>();
        if (pools.GetWholeGroups().TryGetValue(PoolGroupName, out var group))
        {
            return group;
        }

        var owner = new Node(PoolGroupName, pools.GetDefaultRootTransform().Parent) { SurvivesSceneLoad = true };
        return pools.CreatePoolGroup(PoolGroupName, owner);
    }

    // The one reader of the back key, so that a press is answered once: by the top message box, or else by a window.
    private void UIMgrUpdate(object? sender, UpdateEventArgs e)
    {
        if (!Input.WasPressed(Key.Escape) || MessageBox.AnswerBackKey() || !IsEscapeWork)
        {
            return;
        }

        foreach (var layer in s_backKeyOrder)
        {
            if (UIStackManager.GetLastUI(layer)?.OnEscapeActive() == true)
            {
                return;
            }
        }
    }
}
