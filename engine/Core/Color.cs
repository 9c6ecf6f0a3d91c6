/*
 * Holds a colour as four floats, with arithmetic, parsing and conversion to Skia. Channels are not
 * limited on the way in or during arithmetic; only ToSkia clamps them. PlainValues reads document
 * colours through Parse, having first lengthened short hex forms.
 */
using System.Globalization;
using SkiaSharp;

namespace Nightingale.Engine;

/// <summary>A colour with straight alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Gray => new(0.5f, 0.5f, 0.5f);

    public static Color Red => new(1, 0, 0);

    public static Color Green => new(0, 1, 0);

    public static Color Blue => new(0, 0, 1);

    public static Color Yellow => new(1, 0.92f, 0.016f);

    /// <summary>
    /// Transparent black, so a Lerp to White passes through grey: halfway is (0.5, 0.5, 0.5, 0.5).
    /// </summary>
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>
    /// Multiplies alpha as well, so White leaves a colour unchanged.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color FromRgb(uint rgb) => new((byte)(rgb >> 16) / 255f, (byte)(rgb >> 8) / 255f, (byte)rgb / 255f);

    /// <summary>
    /// t is not clamped; values outside 0 to 1 go beyond the two colours.
    /// </summary>
    public static Color Lerp(Color a, Color b, float t) =>
        new(float.Lerp(a.R, b.R, t), float.Lerp(a.G, b.G, t), float.Lerp(a.B, b.B, t), float.Lerp(a.A, b.A, t));

    public static Color Parse(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour.");

    /// <summary>Reads "#RRGGBB", "#RRGGBBAA" or the name of one of the colours above.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        // Eight hex digits just fill a uint, and this style refuses signs and spaces.
        if (text is ['#', .. var digits] && digits.Length is 6 or 8
            && uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits))
        {
            // "#11223344" is shifted to 0x112233 for the colour, and its low byte 0x44 gives alpha
            // 68 / 255.
            color = digits.Length == 6 ? FromRgb(bits) : FromRgb(bits >> 8) with { A = (byte)bits / 255f };
            return true;
        }

        // Names match in lower case only.
        Color? named = text switch
        {
            "white" => White,
            "black" => Black,
            "gray" or "grey" => Gray,
            "red" => Red,
            "green" => Green,
            "blue" => Blue,
            "yellow" => Yellow,
            "clear" => Clear,
            _ => null,
        };
        // On failure the result is the struct's default, whose alpha is 0 despite the
        // constructor's default of 1.
        color = named.GetValueOrDefault();
        return named.HasValue;
    }

    /// <summary>This colour with its alpha multiplied.</summary>
    public Color Faded(float alpha) => this with { A = A * alpha };

    public SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// The cast truncates, so adding a half rounds: 0.5 gives 127.5, then 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)((Math.Clamp(channel, 0, 1) * 255) + 0.5f);
}
