using Nightingale.Engine.Gui;
using Nightingale.Engine.UI;

namespace Nightingale.Engine;

/// <summary>The running engine: its host, its scene graph and its frame. A process has one stage at a time.</summary>
public static class Stage
{
    private static readonly List<Node> s_roots = [];
    private static IHost? s_host;
    private static Action? s_relaunch;

    /// <summary>Raised after the stage has stopped, so that process-wide state can be dropped.</summary>
    public static event Action? Stopped;

    /// <summary>Raised when the system asks the program to free memory.</summary>
    public static event Action? LowMemory;

    public static IHost Host => s_host ?? throw new InvalidOperationException("The stage has not been started.");

    public static bool IsRunning => s_host is not null;

    /// <summary>Set by <see cref="Quit"/>; the host answers by calling <see cref="Stop"/>.</summary>
    public static bool QuitRequested { get; private set; }

    public static bool IsPaused { get; private set; }

    public static bool HasFocus { get; private set; } = true;

    /// <summary>Whether a host with a window goes on running frames while another window has the focus.</summary>
    public static bool RunsWithoutFocus { get; set; } = true;

    /// <summary>Whether a host with a window keeps the display from going to sleep.</summary>
    public static bool KeepsDisplayAwake { get; set; }

    /// <summary>The nodes that have no parent, oldest first.</summary>
    public static IReadOnlyList<Node> Roots => s_roots;

    internal static List<Node> RootList => s_roots;

    /// <summary>Starts an empty stage. The calling thread becomes the main thread.</summary>
    public static void Start(IHost host)
    {
        if (IsRunning)
        {
            throw new InvalidOperationException("The stage is already running.");
        }

        s_host = host;
        QuitRequested = false;
        IsPaused = false;
        HasFocus = true;
        MainThread.Attach();
        Clock.Reset(host.Seconds);
        Rng.Reseed(host.Seed);

        // Gestures go first: they must see the UI as it was before a handler changes it.
        Input.Received += Gestures.Track;
        Input.Received += PointerRouter.Route;
    }

    /// <summary>Runs one frame. Drawing is separate, so that a host can leave it out.</summary>
    public static void Step()
    {
        Clock.Advance(Host.Seconds);
        Background.Deliver();
        MainThread.RunPosted();
        Lifecycle.RunStarts();
        Input.Pump();
        while (Clock.TakeFixedStep())
        {
            Lifecycle.Run(Phase.FixedUpdate);
        }

        Lifecycle.Run(Phase.Update);
        TweenRunner.Step();
        Routine.StepAll();
        Delay.ReleaseDue();
        Lifecycle.Run(Phase.LateUpdate);
        GuiTree.RunPass();
        Lifecycle.DestroyDoomed();
        Mixer.EndFrame();
        if (s_relaunch is { } launch && !QuitRequested)
        {
            StartAgain(launch);
        }
    }

    public static void SetPaused(bool paused)
    {
        if (IsPaused != paused)
        {
            IsPaused = paused;
            Lifecycle.Broadcast(paused ? Notice.Paused : Notice.Resumed);
        }
    }

    public static void SetFocus(bool focused)
    {
        if (HasFocus != focused)
        {
            HasFocus = focused;
            Lifecycle.Broadcast(focused ? Notice.FocusGained : Notice.FocusLost);
        }
    }

    public static void ReportLowMemory() => LowMemory?.Invoke();

    /// <summary>Asks the host to end the program after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>After this frame, takes the quit path and calls <paramref name="launch"/> on an empty stage of the same host.</summary>
    public static void Restart(Action launch) => s_relaunch = launch;

    /// <summary>The quit path: tells every component, destroys every node and writes the preferences.</summary>
    public static void Stop()
    {
        if (!IsRunning)
        {
            return;
        }

        Lifecycle.Broadcast(Notice.Quitting);
        while (s_roots.Count > 0)
        {
            s_roots[^1].DestroyNow();
        }

        Prefs.Close();
        Lifecycle.Reset();
        TweenRunner.Reset();
        Mixer.Reset();
        Routine.Reset();
        Delay.Reset();
        Background.Reset();
        GuiTree.Reset();
        Input.Reset();
        Gestures.Reset();
        PointerRouter.Reset();
        MainThread.Detach();
        Stopped?.Invoke();
        s_host = null;
        s_relaunch = null;
    }

    /// <summary>Finds a node, active or not, by its path from a root ("UI/Popups/Shop").</summary>
    public static Node? Find(string path) => Node.FindAmong(s_roots, path);

    /// <summary>The first component of that type anywhere on the stage.</summary>
    public static T? FindComponent<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var root in s_roots)
        {
            if ((includeInactive || root.Active) && root.GetInChildren<T>(includeInactive) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    private static void StartAgain(Action launch)
    {
        var (host, hadFocus) = (Host, HasFocus);
        Stop();
        Start(host);
        HasFocus = hadFocus;
        launch();
    }
}
