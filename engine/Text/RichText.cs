namespace Nightingale.Engine;

/// <summary>The markup of texts: &lt;color=#RRGGBB&gt; and &lt;b&gt;, each with its closing tag. Anything else is text.</summary>
public static class RichText
{
    internal enum Tag
    {
        None,
        Color,
        EndColor,
        Bold,
        EndBold,
    }

    /// <summary>The length of the tag that the text begins with, or 0.</summary>
    public static int TagLength(ReadOnlySpan<char> text) => ReadTag(text, out var length, out _) == Tag.None ? 0 : length;

    /// <summary>The text as the player reads it.</summary>
    public static string Strip(string text)
    {
        var plain = new System.Text.StringBuilder(text.Length);
        for (var i = 0; i < text.Length;)
        {
            var tag = TagLength(text.AsSpan(i));
            plain.Append(text, i, tag == 0 ? 1 : 0);
            i += Math.Max(tag, 1);
        }

        return plain.ToString();
    }

    internal static Tag ReadTag(ReadOnlySpan<char> text, out int length, out Color color)
    {
        color = default;
        length = text is ['<', ..] ? text.IndexOf('>') + 1 : 0;
        return text[..length] switch
        {
            "<b>" => Tag.Bold,
            "</b>" => Tag.EndBold,
            "</color>" => Tag.EndColor,
            var tag when tag.StartsWith("<color=") && Color.TryParse(tag[7..^1].Trim('"'), out color) => Tag.Color,
            _ => Tag.None,
        };
    }
}
