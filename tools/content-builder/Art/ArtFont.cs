using SkiaSharp;
using Svg.Skia.TypefaceProviders;

namespace Nightingale.ContentBuilder.Art;

/// <summary>The game's font, given for every family that a picture asks for so that no system font is ever used.</summary>
internal sealed class ArtFont(string path) : ITypefaceProvider
{
    public SKTypeface Typeface { get; } = SKTypeface.FromFile(path) ?? throw new IOException($"{path} is not a readable font.");

    public SKTypeface FromFamilyName(
        string fontFamily, SKFontStyleWeight fontWeight, SKFontStyleWidth fontWidth, SKFontStyleSlant fontStyle) => Typeface;

    public string Missing(string text)
    {
        using var font = new SKFont(Typeface);
        return string.Concat(text.EnumerateRunes().Where(rune => rune.Value > ' ' && !font.ContainsGlyph(rune.Value)));
    }
}
