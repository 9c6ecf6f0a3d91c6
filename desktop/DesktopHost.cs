/*
 * Drives the game on the desktop: Run starts the stage, then alternates Work and Rest until the
 * stage or a process signal asks to quit. Work drains SDL's event queue, sending window state to
 * Stage, gamepad changes to the controllers and the rest to WindowInput, whose queue is read
 * through TryTakeInput. Unless the game is suspended, it then steps the stage, advances the audio
 * and draws. Rest paces the loop by the due time in m_nextFrame, measured on the host's own
 * stopwatch.
 */
using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Nightingale.Desktop;

/// <summary>The host with a window, the real clocks and the machine's devices.</summary>
internal sealed unsafe class DesktopHost : IHost, IDisposable
{
    private const int MinimisedPollMilliseconds = 100;

    private readonly Stopwatch m_clock = Stopwatch.StartNew();
    private readonly Launch m_launch;
    private readonly QuitSignals m_signals = new();
    private readonly GameWindow m_window;
    private readonly WindowInput m_input;
    private readonly AudioOutput m_audio;
    private readonly Controllers m_controllers;
    private double m_nextFrame;

    public DesktopHost(Launch launch)
    {
        NativeHeap.ReturnLargeBlocks();
        m_launch = launch;
        // The window is made before the input and the devices: its constructor sets SDL's hints
        // and starts SDL, and the input needs it to convert mouse positions.
        m_window = new GameWindow();
        m_input = new WindowInput(m_window);
        m_audio = new AudioOutput();
        m_controllers = new Controllers();
    }

    public double Seconds => m_clock.Elapsed.TotalSeconds;

    public DateTimeOffset Now => DateTimeOffset.Now;

    public int Seed { get; } = Random.Shared.Next();

    public string ShippedFolder => Launch.ShippedFolder;

    public string DataFolder => m_launch.DataFolder;

    public IReadOnlyDictionary<string, string> Settings => m_launch.Settings;

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public DisplayMode? Display => m_window.Display;

    public long TextureBytes => m_window.TextureBytes;

    /// <summary>
    /// A pause suspends the game even with the focus, while a lost focus suspends it only if
    /// Stage.RunsWithoutFocus is false.
    /// </summary>
    private static bool IsSuspended => Stage.IsPaused || !(Stage.HasFocus || Stage.RunsWithoutFocus);

    public bool TryTakeInput(out InputEvent input) => m_input.TryTake(out input);

    public bool OpenLink(Uri address) => SDL_OpenURL(address.AbsoluteUri);

    public void Rumble(float heavy, float light, float seconds) => m_controllers.Rumble(heavy, light, seconds);

    /// <summary>Runs frames until something asks to quit. The quit path is taken even after a failure, to save the game.</summary>
    public void Run(Action loadScene)
    {
        Stage.Start(this);
        try
        {
            // Loading is inside the try, so a scene that fails to load still reaches Stage.Stop.
            loadScene();
            while (!Stage.QuitRequested && !m_signals.Received)
            {
                Work();
                Rest();
            }
        }
        finally
        {
            Stage.Stop();
        }
    }

    /// <summary>Handles the window's events and, unless the game is suspended, runs and shows one frame.</summary>
    public void Work()
    {
        HandleEvents();
        if (!IsSuspended)
        {
            RunFrame();
        }
    }

    /// <summary>Sleeps until the next frame is due or, while the game is suspended, until something happens.</summary>
    public void Rest()
    {
        if (IsSuspended)
        {
            // The null leaves the event in SDL's queue for HandleEvents to take. The timeout is
            // needed because a quit signal is not an SDL event: Run could not notice it while this
            // waits.
            SDL_WaitEventTimeout(null, MinimisedPollMilliseconds);
            return;
        }

        // A late frame moves the schedule on; it is not made up for with a burst.
        var now = Seconds;
        // At 60 frames a second, a frame due at 10.000 s puts the next at 10.017 s. If it is
        // already 10.050 s, that becomes the due time and the sleep is zero. The inner Max keeps a
        // target rate of zero from dividing by zero.
        m_nextFrame = Math.Max(m_nextFrame + 1.0 / Math.Max(Clock.TargetFrameRate, 1), now);
        SDL_DelayNS((ulong)((m_nextFrame - now) * 1e9));
    }

    public void Dispose()
    {
        // The window goes after the devices because its Dispose calls SDL_Quit, which shuts down
        // the SDL that they still use.
        m_controllers.Dispose();
        m_audio.Dispose();
        m_window.Dispose();
        m_signals.Dispose();
    }

    private void RunFrame()
    {
        Stage.Step();
        m_audio.Advance(Clock.RealDelta);
        m_window.OfferTextInput(Input.WantsText);
        m_window.Draw();
        // The two values are opposites when all is well, so equality means that SDL's setting
        // contradicts the stage's wish. SDL is thus called only when something has to change.
        if (SDL_ScreenSaverEnabled() == Stage.KeepsDisplayAwake)
        {
            _ = Stage.KeepsDisplayAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }
    }

    private void HandleEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            switch (next.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    Stage.Quit();
                    break;
                case SDL_EventType.SDL_EVENT_LOW_MEMORY:
                    Stage.ReportLowMemory();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                    Stage.SetFocus(true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    // The button's release may not arrive once the focus has gone, which would
                    // leave the pointer held.
                    m_input.LiftPointer();
                    Stage.SetFocus(false);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    SetPaused(true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                    SetPaused(false);
                    break;
                case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED:
                    m_controllers.Connect(next.gdevice.which);
                    break;
                case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED:
                    m_controllers.Disconnect(next.gdevice.which);
                    break;
                default:
                    m_input.Translate(next);
                    break;
            }
        }
    }

    private void SetPaused(bool paused)
    {
        // The device asks for sound on its own thread, so stopping the frames alone would not
        // silence it.
        m_audio.SetPaused(paused);
        Stage.SetPaused(paused);
    }
}
