/*
 * Runs the console as a singleton that is kept across scene loads. OnCreate sets the scale and
 * hides the mask, OnStart registers the tabs, OnUpdate feeds the frame counter, and each OnGui
 * pass draws either the icon or the window, as ShowFullWindow says. A press on one of the icon's
 * counters sets that flag, and the root's Close tab clears it. The window is drawn from the root
 * group down to the selected tab, while the icon reads its counts from the same Console object
 * that is registered as a tab.
 */
using Nightingale.Engine.Gui;

namespace Quorvantis.App;

/// <summary>The developer console: an icon with the frame rate and the log's counts, which opens into a window of tabs.</summary>
public sealed partial class Debugger : TMonoSingleton<Debugger>
{
    public static readonly Rect DefaultIconRect = new(10, 120, 50, 50);
    public static readonly Rect DefaultWindowRect = new(0, 0, 640, 380);

    private const float AdaptiveScale = Screen.Width / 960f;
    private const float ButtonHeight = 30;

    private readonly DebuggerManager m_debuggerManager = new();
    private readonly Fps m_fps = new();
    private readonly Console m_console = new();

    [Authored] public Sprite? m_infoImage;
    [Authored] public Sprite? m_warningImage;
    [Authored] public Sprite? m_errorImage;
    [Authored] public GuiTheme? m_skin;

    /// <summary>Active while the full window is open.</summary>
    [Authored] public Node? m_maskCanvas;
    [Authored] public float m_initWindowScale = 1.5f;

    public static float DefaultWindowScale { get; private set; } = 1;

    public bool ShowFullWindow { get; set; }

    public Rect IconRect { get; set; } = DefaultIconRect;

    public Rect WindowRect { get; set; } = DefaultWindowRect;

    public float WindowScale { get; set; }

    public void RegisterDebuggerWindow(string path, IWindow debuggerWindow, params object[] args) =>
        m_debuggerManager.RegisterDebuggerWindow(path, debuggerWindow, args);

    protected override void OnCreate()
    {
        Node.SurvivesSceneLoad = true;
        // A scale of zero or less would leave nothing to see or press, so it becomes 0.1.
        WindowScale = DefaultWindowScale = m_initWindowScale > 0 ? m_initWindowScale : 0.1f;
        m_maskCanvas?.Active = false;
    }

    protected override void OnStart()
    {
        // Registering the console also subscribes it to the log, so lines written before this
        // point are not collected.
        RegisterDebuggerWindow("Console", m_console);
        RegisterDebuggerWindow("Debug/Button", new Button(this));
        RegisterDebuggerWindow("Debug/Code", new Code(this));
        RegisterDebuggerWindow("Debug/Select", new Select(this));
        RegisterDebuggerWindow("Billboard", new Billboard());
        RegisterDebuggerWindow("Window", new WindowSize(this));
    }

    protected override void OnUpdate() => m_fps.Update(Clock.RealDelta);

    protected override void OnDestroy() => m_debuggerManager.DebuggerWindowRoot.OnWindowDestroy();

    protected override void OnGui()
    {
        m_maskCanvas?.SetActiveOptimize(ShowFullWindow);
        if (ShowFullWindow)
        {
            DrawWindow();
        }
        else
        {
            DrawIcon();
        }
    }

    private static string Bold(string text) => $"<b>{text}</b>";

    private static string Tinted(string text, Color color)
    {
        var bytes = color.ToSkia();
        // The bytes go out as two hex digits each, alpha last: opaque white gives #ffffffff.
        return $"<color=#{bytes.Red:x2}{bytes.Green:x2}{bytes.Blue:x2}{bytes.Alpha:x2}>{text}</color>";
    }

    private void DrawIcon()
    {
        var rect = IconRect;
        var title = Bold(Tinted(Bold(m_fps.CurrentFps.ToString("F2", CultureInfo.InvariantCulture)), Color.White));
        using var window = Immediate.Window(title, ref rect, WindowScale * AdaptiveScale, m_skin);
        // A property cannot be passed by ref, so the rectangle goes through a local and is stored
        // again, which keeps any change the window made to it.
        IconRect = rect;
        Immediate.Text(Tinted(Bold("FPS"), Color.White), fontSize: 10, align: TextAlign.Bottom);
        // The Console tab is not drawn while the icon is, so the arrived lines are taken in here,
        // before the counters read their totals.
        m_console.RefreshCount();
        using var panel = Immediate.Panel();
        DrawCounter(m_infoImage, m_console.InfoCount, LogKind.Info);
        DrawCounter(m_warningImage, m_console.WarningCount, LogKind.Warning);
        DrawCounter(m_errorImage, m_console.ErrorCount, LogKind.Error);
    }

    /// <summary>
    /// The |= evaluates the button even when the flag is already set, and can only open the window,
    /// not close it.
    /// </summary>
    private void DrawCounter(Sprite? icon, int count, LogKind kind) =>
        ShowFullWindow |= Immediate.Button(Tinted(Bold($"{count}"), Console.GetLogMsgColor(kind)), 30, 20, icon, fontSize: 10);

    private void DrawWindow()
    {
        var rect = WindowRect;
        using var window = Immediate.Window("<b>DEBUGGER</b>", ref rect, WindowScale * AdaptiveScale, m_skin);
        WindowRect = rect;
        DrawDebuggerWindowGroup(m_debuggerManager.DebuggerWindowRoot);
    }

    private void DrawDebuggerWindowGroup(WindowGroup group)
    {
        // Close is appended to the root's names alone, so its index equals the root's window
        // count: with four windows it is 4, which the check below takes as a request to close.
        // SelectedIndex is left as it was, so the window reopens on the same tab.
        var names = group == m_debuggerManager.DebuggerWindowRoot ? [.. group.GetWindowNames(), "Close"] : group.GetWindowNames();
        var chosen = Immediate.Tabs(group.SelectedIndex, Array.ConvertAll(names, Bold), ButtonHeight);
        if (chosen >= group.WindowCount)
        {
            ShowFullWindow = false;
            return;
        }

        if (chosen != group.SelectedIndex)
        {
            // The exit call comes while SelectedIndex still names the old tab, and the enter call
            // once it names the new one.
            group.OnWindowExit();
            group.SelectedIndex = chosen;
            group.OnWindowEnter();
        }

        // A nested group is drawn by recursion, which puts its own row of tabs after its parent's.
        if (group.SelectedWindow is WindowGroup inner)
        {
            DrawDebuggerWindowGroup(inner);
        }

        group.SelectedWindow?.OnWindowDraw();
    }
}
