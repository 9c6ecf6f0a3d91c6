/*
 * Splits the text once into tags and letters, then turns the tween's progress into a number of
 * letters to show. Show calls the setter only when that number changes, passing the whole text at
 * the end and until then a prefix. Prefix copies tags without counting them and closes those still
 * open.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Nightingale.Engine;

/// <summary>Reveals a text with colour and bold tags, one letter after another.</summary>
internal sealed partial class TypingTween : Tween
{
    private readonly string m_text;
    private readonly Action<string> m_set;
    private readonly Match[] m_pieces;
    private readonly int m_letters;
    /// <summary>
    /// Starts at -1 so that the first Show reports even zero letters.
    /// </summary>
    private int m_shown = -1;

    public TypingTween(string text, float seconds, Action<string> set)
        : base(seconds)
    {
        m_text = text;
        m_set = set;
        m_pieces = TagOrLetter().Matches(text).ToArray();
        m_letters = m_pieces.Count(piece => !piece.Groups["tag"].Success);
    }

    private protected override void Show(float progress)
    {
        int letters = Math.Clamp((int)MathF.Round(progress * m_letters), 0, m_letters);
        if (letters != m_shown)
        {
            m_shown = letters;
            m_set(letters == m_letters ? m_text : Prefix(letters));
        }
    }

    /// <summary>
    /// A surrogate pair counts as one letter, so no prefix cuts it in half; Singleline lets line
    /// breaks match too.
    /// </summary>
    [GeneratedRegex(@"<(?<close>/)?(?<tag>b|i|color|size)(=[^<>]*)?>|\p{Cs}{2}|.", RegexOptions.Singleline)]
    private static partial Regex TagOrLetter();

    private string Prefix(int letters)
    {
        var text = new StringBuilder();
        var open = new Stack<string>();
        for (int i = 0; letters > 0; i++)
        {
            Match piece = m_pieces[i];
            text.Append(piece.ValueSpan);
            if (!piece.Groups["tag"].Success)
            {
                letters--;
            }
            else if (piece.Groups["close"].Success)
            {
                open.TryPop(out _);
            }
            else
            {
                open.Push(piece.Groups["tag"].Value);
            }
        }

        // The stack yields the newest tag first, so an i opened inside a b closes before it.
        foreach (string tag in open)
        {
            text.Append("</").Append(tag).Append('>');
        }

        return text.ToString();
    }
}
