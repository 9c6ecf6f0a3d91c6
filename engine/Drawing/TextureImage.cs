using SkiaSharp;

namespace Nightingale.Engine;

/// <summary>An image that stands for a texture.</summary>
/// <param name="Image">What to draw.</param>
/// <param name="Size">Its size as a share of the texture's.</param>
/// <param name="UsesMipmaps">Asking for mipmaps that an image on the card lacks makes Skia copy the whole of it.</param>
internal readonly record struct TextureImage(SKImage Image, float Size = 1, bool UsesMipmaps = true)
{
    public SKSamplingOptions Sampling => new(SKFilterMode.Linear, UsesMipmaps ? SKMipmapMode.Nearest : SKMipmapMode.None);

    /// <summary>Where a rectangle in the texture's pixels lies on the image.</summary>
    public SKRect Locate(Rect source) => SKRect.Create(source.X * Size, source.Y * Size, source.Width * Size, source.Height * Size);
}
