using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Nightingale.Desktop;

/// <summary>A window's OpenGL back buffer as a canvas.</summary>
internal sealed unsafe class GlSurface : IDisposable
{
    private const int StencilBits = 8;

    // For what Skia makes by itself: glyph atlases, layers, and the images of animated texts.
    private const long ScratchBudget = 20_000_000;

    private readonly SDL_Window* m_window;
    private readonly SDL_GLContextState* m_gl;
    private readonly GRContext m_context;
    private SKSurface? m_surface;
    private SKCanvas? m_canvas;
    private (int Width, int Height) m_size;

    public GlSurface(SDL_Window* window)
    {
        m_window = window;
        m_gl = SDL_GL_CreateContext(window);
        using var functions = m_gl != null ? GRGlInterface.CreateOpenGl(FindFunction) : null;
        m_context = (functions != null ? GRContext.CreateGl(functions) : null) ?? throw Unavailable();
        m_context.SetResourceCacheLimit(ScratchBudget);
        Textures = new TextureCache(m_context);
        SDL_GL_SetSwapInterval(1);
    }

    public TextureCache Textures { get; }

    /// <summary>What is held on the graphics card and, decoded, in main memory.</summary>
    public long TextureBytes
    {
        get
        {
            m_context.GetResourceCacheUsage(out _, out var scratch);
            return Textures.Bytes + scratch + SKGraphics.GetResourceCacheTotalBytesUsed();
        }
    }

    /// <summary>Must come before the window is created.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    public static LaunchException Unavailable() => new($"Cannot draw: the game needs OpenGL 3.3 ({SDL_GetError()}).");

    public SKCanvas Begin(int width, int height)
    {
        if (m_canvas == null || m_size != (width, height))
        {
            m_size = (width, height);
            m_surface?.Dispose();
            var buffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(width, height, 0, StencilBits, buffer);
            m_surface = SKSurface.Create(m_context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
                ?? throw Unavailable();
            m_canvas = m_surface.Canvas;
        }

        return m_canvas;
    }

    public void Present()
    {
        m_context.Flush();
        SDL_GL_SwapWindow(m_window);
    }

    public void Dispose()
    {
        m_surface?.Dispose();
        Textures.Dispose();

        // Textures that the engine still holds must not call into GL once the context has gone.
        m_context.AbandonContext(releaseResources: true);
        m_context.Dispose();
        SDL_GL_DestroyContext(m_gl);
    }

    // GLX answers every name with an address, and Skia crashes calling what it then takes for EGL.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
}
