using SkiaSharp;

namespace Nightingale.Engine;

/// <summary>A texture that a camera draws into.</summary>
public sealed class RenderTexture : Texture, IDisposable
{
    private readonly SKSurface m_surface;

    public RenderTexture(int width, int height)
        : this(CreateSurface(width, height))
    {
    }

    private RenderTexture(SKSurface surface)
        : base("RenderTexture", surface.Snapshot()) => m_surface = surface;

    public bool IsDisposed { get; private set; }

    /// <summary>Frees the surface. The last picture stays readable, and cameras stop drawing into it.</summary>
    public void Dispose()
    {
        IsDisposed = true;
        m_surface.Dispose();
    }

    internal SKCanvas Begin()
    {
        // While a snapshot lives, drawing would first copy the whole surface.
        Image.Dispose();
        m_surface.Canvas.Clear();
        return m_surface.Canvas;
    }

    internal void End() => Image = m_surface.Snapshot();
}
