/*
 * Arrange turns a text into glyphs once, breaks them into lines at one font size after another
 * until they fit, drops surplus lines if the style asks for it, and then places what is left.
 * Glyph advances are kept at size 1 and multiplied by FontSize, so trying another size needs no
 * new shaping. Lines are index ranges into the glyph list, and the later steps rely on them and on
 * Size. Move may follow Arrange to let a caller shift the glyphs. Each Arrange replaces the
 * previous result.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Nightingale.Engine;

/// <summary>Turns a text into placed glyphs. Positions are baselines, in pixels from the top left of the text's own bounds.</summary>
internal sealed class TextLayout
{
    // In font sizes. A line is centred on the square of a Chinese character, not on the font's far taller metrics.
    private const float LineHeight = 1.1f;
    private const float LinePitch = 1.35f;
    private const float Baseline = 0.93f;

    private const string NeverStartsALine = "，。、！？；：）》」』】”’…％,.!?;:)]%";
    private const string NeverEndsALine = "（《「『【“‘([";

    /// <summary>
    /// Shared by all layouts and cleared by each Shape, so two layouts must not be arranged at the
    /// same time.
    /// </summary>
    private static readonly Stack<Color> s_colors = new();

    private readonly List<Glyph> m_glyphs = [];
    /// <summary>
    /// End is exclusive. The ranges follow one another without gaps and cover every glyph, spaces
    /// and line feeds included.
    /// </summary>
    private readonly List<(int Start, int End, float Width)> m_lines = [];

    /// <summary>
    /// A view of the list's own storage, so positions can be written in place. Take it anew after
    /// glyphs are added or removed.
    /// </summary>
    public Span<Glyph> Glyphs => CollectionsMarshal.AsSpan(m_glyphs);

    /// <summary>The size after best fit.</summary>
    public float FontSize { get; private set; }

    public Vector2 Size { get; private set; }

    /// <summary>A side of the box that is zero sets no limit.</summary>
    public void Arrange(string text, in TextStyle style, Vector2 box)
    {
        var limit = new Vector2(box.X > 0 ? box.X : float.MaxValue, box.Y > 0 ? box.Y : float.MaxValue);
        Shape(text, style);
        var least = style.MinSize > 0 ? style.MinSize : style.Size / 2;
        // Best fit goes down by one pixel and stops before passing the least size: with Size 32
        // and no other limits it tries 32, 31 and so on to 16. Without best fit the first pass is
        // final.
        for (FontSize = style is { BestFit: true, MaxSize: > 0 } ? style.MaxSize : style.Size; ; FontSize--)
        {
            BreakLines(style, limit.X);
            // A single line counts as fitting when its font size does, although its height is 1.1
            // times that: size 32 is accepted in a box 32 high.
            var fits = Size.X <= limit.X + 0.01f && (Size.Y <= limit.Y || (m_lines.Count == 1 && FontSize <= limit.Y));
            if (fits || !style.BestFit || FontSize - 1 < least)
            {
                break;
            }
        }

        // The pattern needs two lines, so the first always stays. Cutting from the end keeps the
        // ranges of the other lines valid.
        while (style.Truncate && Size.Y > limit.Y && m_lines is [_, .., var last])
        {
            m_glyphs.RemoveRange(last.Start, last.End - last.Start);
            m_lines.RemoveAt(m_lines.Count - 1);
            Size -= new Vector2(0, FontSize * LinePitch * style.LineSpacing);
        }

        Place(style);
    }

    /// <summary>Lets the glyphs be moved anywhere in the box, which becomes the text's bounds.</summary>
    public void Move(GlyphMover mover, TextAlign align, Vector2 box)
    {
        // The remainder of the enum value by 3 is the column and the quotient the row. Text of 100
        // by 40 in a box of 200 by 100 starts at (50, 60) for Bottom, which is 7: column 1, row 2.
        var corner = (box - Size) * new Vector2((int)align % 3, (int)align / 3) / 2;
        var glyphs = Glyphs;
        var places = new GlyphPlace[glyphs.Length];
        foreach (var (line, (start, end, _)) in m_lines.Index())
        {
            for (var i = start; i < end; i++)
            {
                places[i] = new GlyphPlace(corner + glyphs[i].Position, glyphs[i].Advance * FontSize, line);
            }
        }

        mover(places, box);
        // Only positions are taken back; a changed width or line has no effect.
        for (var i = 0; i < places.Length; i++)
        {
            glyphs[i].Position = places[i].Position;
        }

        Size = box;
    }

    private static bool IsWordLetter(int letter) => letter is > ' ' and < 0x2000;

    /// <summary>
    /// The range check comes first because the cast drops high bits: 0x1FF0C would otherwise pass
    /// for the comma 0xFF0C.
    /// </summary>
    private static bool IsAmong(int letter, string letters) => letter <= char.MaxValue && letters.Contains((char)letter);

    private void Shape(ReadOnlySpan<char> text, in TextStyle style)
    {
        var font = style.Font ?? Font.Default;
        // A count, not a flag, so that closing an inner bold tag leaves the outer one in force.
        var bold = style.Bold ? 1 : 0;
        m_glyphs.Clear();
        s_colors.Clear();
        for (int length; !text.IsEmpty; text = text[length..])
        {
            // Without rich text the reader gets an empty span, finds no tag, and the markup stays
            // as visible characters.
            switch (RichText.ReadTag(style.Rich ? text : [], out length, out var color))
            {
                case RichText.Tag.Bold: bold++; break;
                case RichText.Tag.EndBold: bold--; break;
                case RichText.Tag.Color: s_colors.Push(color); break;
                case RichText.Tag.EndColor: s_colors.TryPop(out _); break;
                default:
                    Rune.DecodeFromUtf16(text, out var rune, out length);
                    var isControl = Rune.IsControl(rune);
                    var (id, advance) = font.Glyph(isControl ? ' ' : rune.Value);
                    var ink = new Ink(s_colors.Count > 0 ? s_colors.Peek() : null, bold > 0);
                    // Control characters borrow the glyph of a space, but only a tab keeps its
                    // width. A line feed must stay in the list, as BreakLines looks for it.
                    m_glyphs.Add(new Glyph(rune.Value, id, isControl && rune.Value != '\t' ? 0 : advance, ink));
                    break;
            }
        }
    }

    private void BreakLines(in TextStyle style, float maxWidth)
    {
        var glyphs = Glyphs;
        var (start, lastBreak, width) = (0, 0, 0f);
        m_lines.Clear();
        for (var i = 0; i < glyphs.Length; i++)
        {
            lastBreak = i > start && CanBreakBefore(i) ? i : lastBreak;
            width += glyphs[i].Advance * FontSize;
            // A space never causes a wrap but hangs at the line's end. Requiring i > start gives
            // each line at least one glyph, so a glyph wider than the box cannot stall the loop.
            var overflows = style.Wrap && width > maxWidth + 0.01f && i > start && glyphs[i].Letter != ' ';
            if (overflows || glyphs[i].Letter == '\n')
            {
                // A line feed belongs to the line it ends. Otherwise the line ends at the last
                // allowed break, or inside the word if there was none.
                var end = glyphs[i].Letter == '\n' ? i + 1 : lastBreak > start ? lastBreak : i;
                // The loop's own increment resumes at end, so glyphs after the break are measured
                // again. With 5 pixels a glyph and a limit of 20, "ab cd" overflows at d, and the
                // next line starts again at c.
                AddLine(start, end);
                (start, i, width) = (end, end - 1, 0);
            }
        }

        // Runs even with no glyphs left, so an empty text, or one that ends in a line feed, still
        // gets a last line with height.
        AddLine(start, glyphs.Length);
        var widest = 0f;
        foreach (var line in m_lines)
        {
            widest = Math.Max(widest, line.Width);
        }

        // Three lines at size 32 and spacing 1 are 32 * (1.1 + 2 * 1.35) = 121.6 high.
        Size = new Vector2(widest, FontSize * (LineHeight + ((m_lines.Count - 1) * LinePitch * style.LineSpacing)));
    }

    /// <summary>
    /// The index must be at least 1. Breaks fall after spaces, not before them, and are allowed
    /// between Chinese characters, which are not word letters.
    /// </summary>
    private bool CanBreakBefore(int index)
    {
        var (before, after) = (m_glyphs[index - 1].Letter, m_glyphs[index].Letter);
        return after != ' ' && !(IsWordLetter(before) && IsWordLetter(after))
            && !IsAmong(after, NeverStartsALine) && !IsAmong(before, NeverEndsALine);
    }

    /// <summary>
    /// Trimming affects only the width; the stored range keeps the trailing glyphs, so they are
    /// still placed.
    /// </summary>
    private void AddLine(int start, int end)
    {
        // The space at which a line wraps takes no room; one that ends the text does, or a caret could not pass it.
        var inkEnd = end;
        while (end < m_glyphs.Count && inkEnd > start && m_glyphs[inkEnd - 1].Letter is ' ' or '\n')
        {
            inkEnd--;
        }

        var width = 0f;
        foreach (ref var glyph in Glyphs[start..inkEnd])
        {
            width += glyph.Advance * FontSize;
        }

        m_lines.Add((start, end, width));
    }

    private void Place(in TextStyle style)
    {
        var y = FontSize * Baseline;
        foreach (var (start, end, width) in m_lines)
        {
            var x = (Size.X - width) * ((int)style.Align % 3) / 2;
            foreach (ref var glyph in Glyphs[start..end])
            {
                glyph.Position = new Vector2(x, y);
                x += glyph.Advance * FontSize;
            }

            y += FontSize * LinePitch * style.LineSpacing;
        }
    }

    /// <summary>What markup says of a glyph; a null colour is the text's own.</summary>
    internal readonly record struct Ink(Color? Color, bool Bold);

    /// <summary>
    /// Letter keeps the text's code point even where Id is the glyph of a space. This is a mutable
    /// struct, so set Position through a reference or the span; on a copy it is lost.
    /// </summary>
    internal record struct Glyph(int Letter, ushort Id, float Advance, Ink Ink)
    {
        public Vector2 Position { get; set; }
    }
}
