using SkiaSharp;

namespace Nightingale.Platform;

/// <summary>A picture of the game's own screen: web views, which lie over the game, are left out.</summary>
public sealed class Screenshot : IDisposable
{
    private readonly SKImage m_image;

    public Screenshot()
    {
        var views = Stage.Roots.SelectMany(root => root.GetAllInChildren<WebView>()).ToList();
        views.ForEach(view => view.IsDrawn = false);
        try
        {
            m_image = Renderer.Capture().Image;
        }
        finally
        {
            views.ForEach(view => view.IsDrawn = true);
        }
    }

    /// <summary>Writes a 24-bit PNG, replacing an earlier file.</summary>
    public void Save(string file)
    {
        using var pixels = m_image.PeekPixels();
        using var opaque = pixels.WithAlphaType(SKAlphaType.Opaque);
        using var png = opaque.Encode(SKEncodedImageFormat.Png, 100) ?? throw new IOException("The picture cannot be encoded.");
        AtomicFile.Write(file, png.AsSpan());
    }

    public void Dispose() => m_image.Dispose();
}
