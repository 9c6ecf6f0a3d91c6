using SkiaSharp;

namespace Nightingale.Engine;

/// <summary>A typeface from a file that ships with the game. The system's fonts are never used.</summary>
public sealed class Font
{
    private const float MeasuringSize = 100;

    private static Font? s_default;

    private readonly SKTypeface m_typeface;
    private readonly SKFont m_measurer;
    private readonly Dictionary<int, (ushort Id, float Advance)> m_glyphs = [];

    private Font(string name, SKTypeface typeface)
    {
        Name = name;
        m_typeface = typeface;
        m_measurer = AtSize(MeasuringSize, bold: false);
    }

    /// <summary>Unless it is set, the font in the shipped "fonts" folder.</summary>
    public static Font Default
    {
        get => s_default ??= FromFolder(Path.Combine(Folders.Shipped, "fonts"));
        set => s_default = value;
    }

    public string Name { get; }

    /// <exception cref="InvalidDataException">The folder holds no usable font.</exception>
    public static Font FromFolder(string folder)
    {
        var file = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.otf").Min(StringComparer.Ordinal) : null;
        var typeface = file is null ? null : SKTypeface.FromFile(file);
        return typeface is null
            ? throw new InvalidDataException($"There is no font in {folder}.")
            : new Font(Path.GetFileNameWithoutExtension(file!), typeface);
    }

    /// <exception cref="InvalidDataException">The bytes are not a font.</exception>
    public static Font Decode(string name, byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        return new Font(name, SKTypeface.FromData(data) ?? throw new InvalidDataException($"'{name}' is not a font."));
    }

    public bool Has(int codePoint) => m_measurer.ContainsGlyph(codePoint);

    /// <summary>A character's glyph and its advance at size 1.</summary>
    internal (ushort Id, float Advance) Glyph(int codePoint)
    {
        if (!m_glyphs.TryGetValue(codePoint, out var glyph))
        {
            var id = m_measurer.GetGlyph(codePoint);
            m_glyphs[codePoint] = glyph = (id, m_measurer.MeasureText([id]) / MeasuringSize);
        }

        return glyph;
    }

    internal SKFont AtSize(float size, bool bold) => new(m_typeface, size)
    {
        Edging = SKFontEdging.Antialias,
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
        Embolden = bold,
    };
}
