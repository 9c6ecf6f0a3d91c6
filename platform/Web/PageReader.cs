/*
 * Turns a page's HTML into a flat list of text blocks and links. ReadAll pulls tokens one at a
 * time; Open and Close decide where blocks begin and end, and Append gathers the text between
 * them. EndBlock moves the gathered text and its links to the result and resets the state for the
 * next block. That state lives in fields, so Read makes a new reader for each page.
 */
using System.Text;
using System.Text.RegularExpressions;
using AngleSharp.Html;
using AngleSharp.Html.Parser;
using AngleSharp.Html.Parser.Tokens;
using AngleSharp.Text;

namespace Nightingale.Platform;

/// <summary>
/// Reduces HTML to blocks of text; a block's links follow it. It reads tokens and builds no tree, so that no depth of
/// nesting makes a page slow.
/// </summary>
public sealed partial class PageReader
{
    /// <summary>
    /// The limit is checked between tokens, so the closing EndBlock can still exceed it slightly.
    /// </summary>
    private const int MaxBlocks = 1000;

    private readonly List<PageBlock> m_blocks = [];
    private readonly List<PageBlock> m_links = [];
    private readonly StringBuilder m_text = new();

    // For each open list, the last number used; null in a list without numbers.
    private readonly Stack<int?> m_lists = new();
    /// <summary>
    /// Start is the label's index in m_text, so a link must end before that text is cleared.
    /// </summary>
    private (string Target, int Start)? m_link;
    private BlockKind m_kind;
    private int m_number;

    public static IReadOnlyList<PageBlock> Read(string html) => new PageReader().ReadAll(html);

    private static HtmlParseMode? HiddenTextMode(string tag) => tag switch
    {
        "script" => HtmlParseMode.Script,
        "style" or "title" or "template" or "iframe" or "textarea" => HtmlParseMode.Rawtext,
        _ => null,
    };

    private static BlockKind? KindOf(string tag) => tag switch
    {
        "h1" => BlockKind.Title,
        "h2" or "h3" or "h4" or "h5" or "h6" or "dt" => BlockKind.Heading,
        "blockquote" => BlockKind.Quote,
        "li" => BlockKind.ListItem,
        "p" or "div" or "ul" or "ol" or "dd" or "tr" or "hr" or "pre" or "section" or "header" or "footer" => BlockKind.Paragraph,
        _ => null,
    };

    private List<PageBlock> ReadAll(string html)
    {
        using var tokenizer = new HtmlTokenizer(new TextSource(html), HtmlEntityProvider.Resolver);
        var isHidden = false;
        while (m_blocks.Count + m_links.Count < MaxBlocks && tokenizer.Get() is { Type: not HtmlTokenType.EndOfFile } token)
        {
            switch (token)
            {
                // Without a tree builder, nobody else switches the tokenizer's mode. In the new
                // mode "a<b" in a script is text, not a tag, and that text is dropped until the
                // end tag arrives.
                case HtmlTagToken { Type: HtmlTokenType.StartTag } tag when HiddenTextMode(tag.Name) is { } mode:
                    (tokenizer.State, isHidden) = (mode, true);
                    break;
                case HtmlTagToken { Type: HtmlTokenType.StartTag } tag:
                    Open(tag);
                    break;
                case HtmlTagToken tag:
                    isHidden = false;
                    Close(tag.Name);
                    break;
                case { Type: HtmlTokenType.Character } when !isHidden:
                    Append(token.Data);
                    break;
            }
        }

        EndBlock();
        return m_blocks;
    }

    private void Open(HtmlTagToken tag)
    {
        // A paragraph that opens a list item or a quotation is that block's text.
        if (KindOf(tag.Name) is { } kind && (kind != BlockKind.Paragraph || m_text.Length > 0))
        {
            // EndBlock resets kind and number, so both are set after it. In "<li><p>One</p></li>"
            // the p finds no text yet, and "One" stays a list item.
            EndBlock();
            m_kind = kind;
        }

        switch (tag.Name)
        {
            case "ul" or "ol":
                m_lists.Push(tag.Name == "ol" ? 0 : null);
                break;
            case "li" when m_lists.TryPop(out var last):
                // The count goes back on the stack for the next item: 0 from "ol" becomes 1, then
                // 2. In a "ul" null + 1 stays null, so the number is 0.
                m_lists.Push(last + 1);
                m_number = last + 1 ?? 0;
                break;
            case "a" when tag.GetAttribute("href") is { Length: > 0 } target && target[0] != '#':
                // An earlier link that was never closed ends where this one starts.
                EndLink();
                m_link = (target, m_text.Length);
                break;
            case "br":
                // This bypasses Append, which would squeeze the line break into a space.
                m_text.Append('\n');
                break;
            case "td" or "th":
                Append(" ");
                break;
        }
    }

    private void Close(string tag)
    {
        if (tag == "a")
        {
            EndLink();
        }
        else if (KindOf(tag) is not null)
        {
            EndBlock();
        }

        if (tag is "ul" or "ol")
        {
            m_lists.TryPop(out _);
        }
    }

    private void Append(string text)
    {
        // "你好\n  世界" becomes "你好世界", while "one\n  two" becomes "one two". The next line drops
        // leading space after a space or at the start, so gaps do not double across tokens.
        var words = Spaces().Replace(BreakInChinese().Replace(text, ""), " ");
        m_text.Append(m_text.Length == 0 || char.IsWhiteSpace(m_text[^1]) ? words.TrimStart() : words);
    }

    private void EndLink()
    {
        // A link without text, such as one around a picture, is dropped.
        if (m_link is var (target, start) && m_text.ToString(start, m_text.Length - start).Trim() is { Length: > 0 } label)
        {
            m_links.Add(new PageBlock(BlockKind.Link, label) { Target = target });
        }

        m_link = null;
    }

    private void EndBlock()
    {
        EndLink();
        var text = m_text.ToString().Trim();
        // A block that consists only of its links would show twice: "Terms Privacy" made of two
        // links yields just the links, but "See Terms" yields a paragraph and a link.
        if (text.Length > 0 && text != string.Join(' ', m_links.Select(link => link.Text)))
        {
            m_blocks.Add(new PageBlock(m_kind, text) { Number = m_number });
        }

        m_blocks.AddRange(m_links);
        m_links.Clear();
        m_text.Clear();
        (m_kind, m_number) = (BlockKind.Paragraph, 0);
    }

    // Chinese has no spaces, so a line of source that ends in it runs straight on into the next.
    [GeneratedRegex(@"(?<=[\u3001-\uFFEF])\r?\n\s*")]
    private static partial Regex BreakInChinese();

    [GeneratedRegex(@"[ \t\r\n]+")]
    private static partial Regex Spaces();
}
