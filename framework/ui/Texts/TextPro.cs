using Nightingale.Engine.UI;

namespace Quorvantis.Framework.UI;

/// <summary>A label whose rich text may hold align tags. Each moves the rest of its line, up to the next tag, to that side.</summary>
public sealed class TextPro : Label
{
    // In the order of AlignKind.
    private static readonly string[] s_tags = ["<align=\"right\">", "<align=\"left\">", "<align=\"center\">"];

    private readonly TextBlock m_aligned = new();
    private readonly List<AlignData> m_alignments = [];
    private string? m_parsed;

    public enum AlignKind
    {
        Right,
        Left,
        Center,
    }

    /// <summary>Takes the tags out of the content and records where they stood. A tag that ends the text is text.</summary>
    public static string DealWithTextContent(string content, List<AlignData> alignments)
    {
        for (var i = 0; i < content.Length; i++)
        {
            var kind = Array.FindIndex(
                s_tags, tag => i + tag.Length < content.Length && content.AsSpan(i).StartsWith(tag, StringComparison.Ordinal));
            if (kind >= 0)
            {
                alignments.Add(new AlignData((AlignKind)kind, i));
                content = content.Remove(i, s_tags[kind].Length);
                i = 0;
            }
        }

        return content;
    }

    /// <summary>Of several records at one place, keeps the last.</summary>
    public static void RemoveSameAlignData(List<AlignData> alignments)
    {
        var kept = alignments.GroupBy(data => data.Index, (_, same) => same.Last()).OrderBy(data => data.Index).ToList();
        alignments.Clear();
        alignments.AddRange(kept);
    }

    public override void Draw(Painter painter)
    {
        if (!Rich)
        {
            base.Draw(painter);
            return;
        }

        if (m_parsed != Text)
        {
            m_alignments.Clear();
            m_aligned.Text = DealWithTextContent(m_parsed = Text, m_alignments);
            m_aligned.Mover = RichTextAlignDataSupport;
            RemoveSameAlignData(m_alignments);
        }

        m_aligned.Style = Style;
        m_aligned.Draw(painter, Frame.Rect, Color);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        m_aligned.Dispose();
    }

    private void RichTextAlignDataSupport(Span<GlyphPlace> glyphs, Vector2 box)
    {
        var starts = m_alignments.ConvertAll(data => RichText.Strip(m_aligned.Text[..data.Index]).EnumerateRunes().Count());
        for (var i = 0; i < starts.Count && starts[i] < glyphs.Length; i++)
        {
            var run = glyphs[starts[i]..Math.Min(i + 1 < starts.Count ? starts[i + 1] : glyphs.Length, glyphs.Length)];
            while (run is [var first, .., var last] && last.Line != first.Line)
            {
                run = run[..^1];
            }

            MoveRun(run, m_alignments[i].Kind, box.X);
        }
    }

    private static void MoveRun(Span<GlyphPlace> run, AlignKind kind, float boxWidth)
    {
        if (run.IsEmpty)
        {
            return;
        }

        var left = run[0].Position.X;
        var room = boxWidth - (run[^1].Position.X + run[^1].Width - left);
        var target = kind switch { AlignKind.Right => room, AlignKind.Center => room / 2, _ => 0 };
        foreach (ref var glyph in run)
        {
            glyph.Position += new Vector2(target - left, 0);
        }
    }

    /// <summary>A tag, and the index in the text without tags at which it stood.</summary>
    public readonly record struct AlignData(AlignKind Kind, int Index);
}
