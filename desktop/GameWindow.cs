using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Nightingale.Desktop;

/// <summary>The portrait window. It starts SDL, and ends it when disposed.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "夜莺KTV";

    private const float ShareOfDisplay = 0.9f;

    private readonly SDL_Window* m_window;
    private readonly GlSurface m_surface;
    private bool m_offersText;

    /// <exception cref="LaunchException">There is no display, or it has no OpenGL.</exception>
    public GameWindow()
    {
        StartVideo();
        GlSurface.RequestFormat();
        var height = StartingHeight();
        m_window = SDL_CreateWindow(
            Title,
            height * Screen.Width / Screen.Height,
            height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        m_surface = m_window != null ? new GlSurface(m_window) : throw GlSurface.Unavailable();
        SDL_SetWindowMinimumSize(m_window, Screen.Width / 5, Screen.Height / 5);
        SetIcon(Path.Combine(Launch.ShippedFolder, "icon.png"));
        SDL_ShowWindow(m_window);
    }

    public DisplayMode? Display => SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(m_window)) is var mode && mode != null
        ? new DisplayMode((int)(mode->w * mode->pixel_density), (int)(mode->h * mode->pixel_density), mode->refresh_rate)
        : null;

    public long TextureBytes => m_surface.TextureBytes;

    /// <summary>Shows the system's own dialog, which needs neither the window nor the game's files, if there is a display.</summary>
    public static void Alert(string text) => SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, text, null);

    /// <summary>The screen position of a mouse position. On a dense display, mouse positions are not in pixels.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        int width, height;
        SDL_GetWindowSize(m_window, &width, &height);
        return Letterbox.Within(width, height).ToScreen(x, y);
    }

    public void Draw()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(m_window, &width, &height);
        var box = Letterbox.Within(width, height);
        var canvas = m_surface.Begin(Math.Max(width, 1), Math.Max(height, 1));
        var area = SKRect.Create(box.Corner.X, box.Corner.Y, Screen.Width * box.Scale, Screen.Height * box.Scale);
        Renderer.Draw(canvas, area, m_surface.Textures);
        m_surface.Present();
    }

    public void OfferTextInput(bool wanted)
    {
        if (wanted != m_offersText)
        {
            m_offersText = wanted;
            _ = wanted ? SDL_StartTextInput(m_window) : SDL_StopTextInput(m_window);
        }
    }

    public void Dispose()
    {
        m_surface.Dispose();
        SDL_DestroyWindow(m_window);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        // With XInput2, a window manager's button grabs make every click arrive twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            // Merely probing for Wayland makes its library complain on standard error.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        // Without a display SDL falls back to drivers that show nothing, and the game would run unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            throw new LaunchException("Cannot open a window: no display was found.");
        }
    }

    private static int StartingHeight()
    {
        SDL_Rect area;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &area)
            ? (int)(Screen.Height * Letterbox.Within(area.w, area.h).Scale * ShareOfDisplay) / 16 * 16
            : Screen.Height / 2;
    }

    private void SetIcon(string file)
    {
        using var image = SKBitmap.Decode(file);
        if (image != null)
        {
            fixed (SKColor* pixels = image.Pixels)
            {
                var icon = SDL_CreateSurfaceFrom(
                    image.Width, image.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, (nint)pixels, image.Width * 4);
                SDL_SetWindowIcon(m_window, icon);
                SDL_DestroySurface(icon);
            }
        }
    }
}
