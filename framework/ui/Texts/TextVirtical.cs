/*
 * Draws text downwards by giving a private TextBlock the text and style, and letting VirticalText,
 * its Mover, reposition the glyphs of the ordinary layout. With m_Virtical off, the base label
 * draws instead.
 */
using Nightingale.Engine.UI;

namespace Quorvantis.Framework.UI;

/// <summary>A label that is read downwards, in columns from right to left.</summary>
public sealed class TextVirtical : Label
{
    [Authored] public bool m_Virtical = true;

    private readonly TextBlock m_columns = new();

    public TextVirtical() => m_columns.Mover = VirticalText;

    public override void Draw(Painter painter)
    {
        if (!m_Virtical)
        {
            base.Draw(painter);
            return;
        }

        // Wrapping and fitting go by the width, which says nothing about a column.
        m_columns.Text = Text;
        m_columns.Style = Style with { Align = TextAlign.TopLeft, Wrap = false, BestFit = false, Truncate = false };
        m_columns.Draw(painter, Frame.Rect, Color);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        m_columns.Dispose();
    }

    private void VirticalText(Span<GlyphPlace> glyphs, Vector2 box)
    {
        if (glyphs.IsEmpty)
        {
            return;
        }

        var pitch = FontSize * LineSpacing;
        var baseline = glyphs[0].Position.Y;
        var (line, column, row) = (0, 0, 0);
        foreach (ref var glyph in glyphs)
        {
            // With size 20, pitch 24 and height 70, row 2 ends at 68 and fits, while row 3 would
            // end at 92 and opens a new column. Requiring row > 0 keeps a very low box from
            // leaving its first column empty.
            var isFull = Wrap && row > 0 && glyph.Width > 0 && (row * pitch) + FontSize > box.Y;
            if (glyph.Line != line || isFull)
            {
                (line, column, row) = (glyph.Line, column + 1, 0);
            }

            // Centres the glyph in a column one FontSize wide, counted from the right edge: in
            // column 0, size 20 and width 10 give box.X - 15.
            glyph.Position = new Vector2(box.X - (column * pitch) - ((FontSize + glyph.Width) / 2), baseline + (row++ * pitch));
        }
    }
}
