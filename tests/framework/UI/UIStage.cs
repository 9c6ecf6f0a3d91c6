/*
 * Gives the UI tests a running framework with the real UI root and small window layouts written as
 * files into the shipped folder. The constructor defines the layouts, runs the caller's early
 * action and then boots assets, pools and the UI manager in that order. Tests open windows through
 * Open, send taps and the back key, and call Settle to let animations finish. Restart boots again,
 * and Dispose clears the static loaders.
 */
using Nightingale.Engine.UI;
using Quorvantis.Framework.Content;
using Quorvantis.Framework.ObjectPool;
using Quorvantis.Framework.UI;

namespace Quorvantis.Framework.Tests.UI;

/// <summary>The shipped UI root over small fixture layouts, which load through the asset system.</summary>
internal sealed class UIStage : TestFramework
{
    /// <summary>
    /// Field initializers run before the base constructor, so the UI root is already mounted when
    /// TestFramework starts.
    /// </summary>
    private readonly IDisposable m_root =
        BuiltIn.Mount(BundleEntry.Document("UI/UIManager", Shipped("builtin/UI/UIManager.xml")));

    /// <param name="beforeUI">What runs on the fresh stage before the UI root is built.</param>
    public UIStage(Action? beforeUI = null)
    {
        Define(nameof(ShopWindow), ShopWindow.Layout(nameof(ShopWindow), "Normal"));
        Define(nameof(NoticeWindow), ShopWindow.Layout(nameof(NoticeWindow), "PopUp"));
        Define(nameof(Guide3DMaskWindow), Shipped("layouts/framework/Guide3DMaskWindow.xml"));
        Define(nameof(MessageBox), """
            <Canvas name="MessageBox">
              <HitArea name="BG" inset="0" />
              <AnimatedPanel name="root">
                <Label name="Title" />
                <Frame name="Content"><Label name="Text" /></Frame>
                <Frame name="Buttons">
                  <Button name="Ok" at="200,0" size="100"><Label name="Text" /></Button>
                  <Button name="No" at="-200,0" size="100"><Label name="Text" /></Button>
                </Frame>
              </AnimatedPanel>
            </Canvas>
            """);
        Define(nameof(FloatMessage), """
            <Canvas name="FloatMessage">
              <Frame name="root"><FadeGroup name="Content"><Label name="Text" /></FadeGroup></Frame>
            </Canvas>
            """);
        beforeUI?.Invoke();
        Boot();
    }

    /// <summary>
    /// Windows are looked up by path when they load, so a test may also add a layout after the
    /// start, and an existing one is overwritten.
    /// </summary>
    public void Define(string name, string xml)
    {
        var file = Path.Combine(ShippedFolder, FrameworkConstant.AssetPath.GetUI(name));
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, xml);
    }

    /// <summary>Opens a window and waits until it has appeared and the back key works again.</summary>
    public T Open<T>()
        where T : UIWindowBase
    {
        T? window = null;
        // The callback comes only after the enter animation, so the window is kept from there and
        // not from the return value, which is null while the layout loads.
        UIManager.OpenUIWindow<T>((ui, _) => window = (T)ui);
        RunUntil(() => window != null);
        Settle();
        return window!;
    }

    /// <summary>
    /// Half a second is longer than the window animations and the pause of the back key after an
    /// open.
    /// </summary>
    public void Settle() => Run(0.5);

    public void Tap(Node control) => Tap(control.Frame().ScreenRect.Center);

    public void Tap(UIBase view, string control) => Tap(view.GetGameObject(control));

    public void Back() => Press(Key.Escape);

    public override void Restart()
    {
        base.Restart();
        Boot();
    }

    public override void Dispose()
    {
        base.Dispose();
        m_root.Dispose();
        // The loaders are static and would otherwise stay set for the next test in the process.
        Assets.assetLoader = null;
        Assets.versionsLoader = null;
    }

    private static string Shipped(string path) => File.ReadAllText(Repository.PathOf($"content/{path}"));

    private void Boot()
    {
        Assets.development = true;
        Assets.versionsLoader = () => new Versions();
        // The loader treats each file as markup whatever type is asked for, so tests that need
        // sprites put in their own.
        Assets.assetLoader = (path, _) => Markup.LoadTemplate(File.ReadAllText(path));
        Assets.searchPaths = [ShippedFolder];
        Assets.Initialize();
        // The pools need their manager and a root node before the UI manager starts using them.
        FrameworkBoot.GetModule<IGameObjectPoolManager>().Init(new Node("DefaultGroup", new Node("Pools")));
        UIManager.Init();
    }
}
