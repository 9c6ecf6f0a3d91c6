/*
 * Runs the game in its desktop window and answers each kind of request by driving it frame by
 * frame. All driving goes through Run, which records the work time of each frame in m_times. Input
 * and window events are pushed into SDL's queue, so they take the same way in as real ones. Draw
 * must come before Allocation, which divides the totals that Draw gathers.
 */
using System.Diagnostics;
using Nightingale.Desktop;
using Nightingale.Engine.UI;
using Quorvantis.App;
using SDL;
using static SDL.SDL3;

namespace Nightingale.Bench;

/// <summary>The late game on the desktop host, in the real window.</summary>
internal sealed unsafe class WindowedGame
{
    /// <summary>
    /// Lengths are counted in frames, 30 to the second.
    /// </summary>
    private const int Second = 30;
    private const int WarmUpSeconds = 150;

    private readonly DesktopHost m_host;
    private readonly SDL_Window* m_window;
    /// <summary>
    /// Room for 300 times, so the 180 frames of Draw do not make the list grow and add to the
    /// allocation being measured.
    /// </summary>
    private readonly List<double> m_times = new(10 * Second);
    private long m_allocated;
    private long m_frames;

    private WindowedGame(DesktopHost host)
    {
        using var windows = SDL_GetWindows()!;
        m_host = host;
        // The host must have created its window by now.
        m_window = windows[0];
        SDL_SetWindowSize(m_window, BareLoop.Width, BareLoop.Height);
        // Waits until the new size has been applied.
        SDL_SyncWindow(m_window);
    }

    public static int Serve(string[] options) => Venue.Launch(options, launch =>
    {
        using var host = new DesktopHost(launch);
        var game = new WindowedGame(host);
        Stage.Start(host);
        Quorvantis.App.Game.Launch();
        // Keeps working until the HUD shows. The ready line is written only after that, so
        // start-up time includes the logo.
        for (host.Work(); !Venue.ShowsHud; host.Work())
        {
            host.Rest();
        }

        Subject.Serve(game.Answer);
        Stage.Stop();
    });

    private double[] Answer(Request request)
    {
        // Each answer covers its own frames only, and Draw also relies on this when it adds
        // m_times.Count.
        m_times.Clear();
        return request switch
        {
            Request.WarmUp => WarmUp(),
            Request.Draw => Draw(),
            Request.Manage => Manage(),
            Request.Allocation => [(double)m_allocated / m_frames],
            Request.Minimise => Minimise(),
            Request.Tour => WindowTour.Run(() => Run(Second / 2), () => m_host.TextureBytes),
            _ => throw new ArgumentOutOfRangeException(nameof(request)),
        };
    }

    private double[] WarmUp()
    {
        Run(2 * Second);
        Venue.CloseWindows();
        Clock.Scale = 10;
        // Has no step of its own: the frames in Run move Clock.Time towards the fixed end.
        for (var end = Clock.Time + WarmUpSeconds; Clock.Time < end;)
        {
            Venue.InviteGuest();
            Run(3);
        }

        // Back to normal speed, with a second to settle before anything is measured.
        Clock.Scale = 1;
        Run(Second);
        return [];
    }

    private double[] Draw()
    {
        // Counts the whole process, so allocations on other threads are included.
        var allocated = GC.GetTotalAllocatedBytes(precise: true);
        Venue.InviteGuest();
        Run(6 * Second);
        m_allocated += GC.GetTotalAllocatedBytes(precise: true) - allocated;
        m_frames += m_times.Count;
        return [.. m_times];
    }

    private double[] Manage()
    {
        Tap("Btn_zhaungxiu");
        Run(3 * Second / 2);
        Tap("Btn_close");
        Run(Second / 2);
        // Times taken with the window still open would not describe opening and closing, so that
        // case throws.
        return ManagerBuildWindow.Current is null ? [.. m_times] : throw new InvalidOperationException("The window did not close.");
    }

    // Xvfb has no window manager to minimise the window, so the events that one would send are pushed.
    private double[] Minimise()
    {
        Push(new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED });
        // Lets the event take effect before the clock starts.
        Run(10);
        var (clock, used) = (Stopwatch.StartNew(), Environment.CpuUsage.TotalTime);
        while (clock.Elapsed.TotalSeconds < 4)
        {
            Run(1);
        }

        // Processor time over real time: 0.2 s used in 4 s gives 5 percent, and several busy
        // threads can exceed 100.
        var share = (Environment.CpuUsage.TotalTime - used) / clock.Elapsed;
        // Only queued here. The frames of the next request handle it.
        Push(new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_WINDOW_RESTORED });
        return [100 * share];
    }

    /// <summary>
    /// Rest stays outside the timing, so waiting for the next frame does not count as work.
    /// </summary>
    private void Run(int frames)
    {
        for (; frames > 0; frames--)
        {
            var start = Stopwatch.GetTimestamp();
            m_host.Work();
            m_times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            m_host.Rest();
        }
    }

    private void Tap(string name)
    {
        // Turns the game's point into window coordinates by flipping y and scaling by the width:
        // were Screen.Width 1080, x 600 would become 300. First throws if no target has the name.
        var point = Screen.FlipY(ScreenQuery.Targets().First(target => target.Node.Name == name).Point) * BareLoop.Width / Screen.Width;
        foreach (var type in (SDL_EventType[])[SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP])
        {
            Push(new SDL_Event { button = new() { type = type, button = (byte)SDLButton.SDL_BUTTON_LEFT, x = point.X, y = point.Y } });
            // A frame after each event keeps press and release in separate frames.
            Run(1);
        }
    }

    /// <summary>
    /// SDL copies the event into its queue, so the address of a parameter is enough.
    /// </summary>
    private static void Push(SDL_Event input) => SDL_PushEvent(&input);
}
