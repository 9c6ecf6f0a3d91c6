/*
 * Reports each non-ASCII character that the font file has no glyph for, once for every place it is
 * given. The font stays open from construction until Dispose.
 */
using System.Text;
using Nightingale.ContentBuilder.Pipeline;
using SkiaSharp;

namespace Nightingale.ContentBuilder.Lint;

/// <summary>Finds characters that the game's one font cannot draw.</summary>
public sealed class GlyphCheck(string fontFile, Faults faults) : IDisposable
{
    private readonly SKFont m_font = new(SKTypeface.FromFile(fontFile) ?? throw new IOException($"Cannot read the font {fontFile}."));

    public void Check(string text, SourceLine where)
    {
        if (Ascii.IsValid(text))
        {
            return;
        }

        // Runes, not chars, so that a character stored as a surrogate pair is looked up, and
        // reported, as one code point.
        foreach (var letter in text.EnumerateRunes())
        {
            if (!letter.IsAscii && !m_font.ContainsGlyph(letter.Value))
            {
                faults.Add(where, $"The font has no glyph for '{letter}' (U+{letter.Value:X4}).");
            }
        }
    }

    public void Dispose() => m_font.Dispose();
}
