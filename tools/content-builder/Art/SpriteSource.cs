/*
 * Rasterises one sprite's SVG markup with Svg.Skia, using the given font for its text. The picture
 * is stretched to fill the requested size, each axis on its own, so a size of other proportions
 * distorts it.
 */
using SkiaSharp;
using Svg.Skia;

namespace Nightingale.ContentBuilder.Art;

/// <summary>One sprite of a sheet, as an SVG document that stands alone.</summary>
internal sealed record SpriteSource(string Name, int Line, SKRect ViewBox, float[] Slice, float Density, string Markup)
{
    /// <summary>
    /// Rounds up so that a partial pixel still gets room: 10.2 units at density 2 make 20.4, hence
    /// 21 pixels.
    /// </summary>
    public SKSizeI PixelSize => new((int)MathF.Ceiling(ViewBox.Width * Density), (int)MathF.Ceiling(ViewBox.Height * Density));

    public SKImage Render(ArtFont font, SKSizeI size)
    {
        using var svg = new SKSvg();
        svg.Settings.TypefaceProviders = [font];
        SKPicture picture = svg.FromSvg(Markup) ?? throw new InvalidDataException("it is not valid SVG");
        using SKSurface surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        surface.Canvas.Scale(size.Width / picture.CullRect.Width, size.Height / picture.CullRect.Height);
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }
}
