/*
 * Lays out a page's blocks as nodes on a sheet and reports the height they need. Set walks the
 * blocks, and SetBlock picks the look of each and returns its height, by which Set then moves
 * m_top down. Place positions nodes relative to m_top, so it must not change while a block is
 * being set. The position is not reset, so a setter serves for one page.
 */
using Nightingale.Engine.UI;

namespace Nightingale.Platform;

/// <summary>Sets blocks one below the other on a sheet, in the game's paper colours.</summary>
internal sealed class PageSetter(Node sheet, float width, Action<string> follow)
{
    private const float Margin = 60;
    private const float Gap = 22;
    private const float Indent = 56;
    private const float CardPadding = 32;

    public static readonly Color Paper = Color.FromRgb(0xFFF1D8);
    public static readonly Color Ink = Color.FromRgb(0x6B2A48);

    private static readonly Color s_accent = Color.FromRgb(0xFF4FA3);
    private static readonly Color s_headingInk = Color.FromRgb(0x4A2278);
    private static readonly Color s_card = Color.FromRgb(0xF6DDB6);
    private static readonly Color s_button = Color.FromRgb(0x3D8BFF);

    /// <summary>
    /// The other styles are copies of this one, so a change here reaches titles, headings and links
    /// too.
    /// </summary>
    private static readonly TextStyle s_body = new()
    {
        Size = 36,
        Align = TextAlign.TopLeft,
        Wrap = true,
        Rich = false,
        LineSpacing = 1.15f,
    };

    private float m_top = Margin;
    private int m_count;

    private float Column => width - (2 * Margin);

    /// <summary>Answers the height of the whole page.</summary>
    public float Set(IEnumerable<PageBlock> blocks)
    {
        foreach (var block in blocks)
        {
            // A heading stands 22 further from what precedes it; as the first block it starts at
            // 82 instead of 60.
            m_top += block.Kind == BlockKind.Heading ? Gap : 0;
            m_top += SetBlock(block) + Gap;
        }

        // m_top already includes the gap after the last block. Without blocks the answer is 120,
        // the two margins.
        return m_top + Margin;
    }

    private static void Fill(Node node, Color color, float radius)
    {
        node.Add<Clip>().CornerRadius = radius;
        node.Add<Picture>().Color = color;
    }

    private static void Write(Node node, string text, TextStyle style, Color color) =>
        node.Add<Label>(label => (label.Style, label.Text, label.Color) = (style, text, color));

    private float SetBlock(PageBlock block)
    {
        switch (block.Kind)
        {
            case BlockKind.Title:
                return SetText(block.Text, s_body with { Size = 56, Align = TextAlign.Top }, s_headingInk, 0) + Gap;
            case BlockKind.Heading:
                Fill(Place("Mark", new Rect(0, 2, 12, 44)), s_accent, 6);
                return SetText(block.Text, s_body with { Size = 44 }, s_headingInk, 30);
            // This case must stay ahead of the plain list item, which would otherwise take
            // numbered items as well.
            case BlockKind.ListItem when block.Number > 0:
                Write(Place("Number", new Rect(8, 0, 0, 0)), $"{block.Number}.", s_body, s_accent);
                return SetText(block.Text, s_body, Ink, Indent);
            case BlockKind.ListItem:
                // A radius of half the side makes the 14 by 14 square a dot.
                Fill(Place("Bullet", new Rect(16, 13, 14, 14)), s_accent, 7);
                return SetText(block.Text, s_body, Ink, Indent);
            case BlockKind.Quote:
                return SetCard("Quote", block.Text, s_body, Ink, s_card).Frame().Size.Y;
            case BlockKind.Link:
                var link = SetCard("Link", block.Text, s_body with { Align = TextAlign.Top }, Color.White, s_button);
                // The target is passed on as the page wrote it, so follow has to cope with
                // relative addresses.
                link.Add<Button>().Clicked.Add(() => follow(block.Target));
                return link.Frame().Size.Y;
            default:
                return SetText(block.Text, s_body, Ink, 0);
        }
    }

    private float SetText(string text, TextStyle style, Color color, float indent)
    {
        // Measuring and placing use the same style and width; if they differed, lines would wrap
        // differently and the height would be wrong. A text 100 high returns 105.5, to which Set
        // adds 22.
        var height = TextBlock.Measure(text, style, Column - indent).Y;
        Write(Place("Text", new Rect(indent, 0, Column - indent, height)), text, style, color);
        return height + (Gap / 4);
    }

    private Node SetCard(string name, string text, TextStyle style, Color ink, Color color)
    {
        // The padding counts on both sides. On a sheet 1000 wide the column is 880 and the text
        // 816, so a text 80 high makes a card of 144. The inset below must match, or the text
        // wraps at another width.
        var height = TextBlock.Measure(text, style, Column - (2 * CardPadding)).Y + (2 * CardPadding);
        var card = Place(name, new Rect(0, 0, Column, height));
        Fill(card, color, 28);
        var inside = new Node("Text", card);
        inside.Frame().Inset = new Vector4(CardPadding);
        Write(inside, text, style, ink);
        return card;
    }

    /// <summary>Makes a node at an area that is counted from the current block's top left.</summary>
    private Node Place(string name, Rect area)
    {
        // The counter runs per node, not per block, so names on the sheet do not repeat: a heading
        // that comes first makes "Mark0" and "Text1".
        var node = new Node($"{name}{m_count++}", sheet);
        node.Frame().Area = area with { X = Margin + area.X, Y = m_top + area.Y };
        return node;
    }
}
