using System.Text.RegularExpressions;
using Nightingale.ContentBuilder.Documents;
using Nightingale.ContentBuilder.Pipeline;

namespace Nightingale.ContentBuilder.Lint;

/// <summary>
/// Checks the string literals of the C# sources: the font has their glyphs, and each control that a window's file names
/// ("Btn_close" in ShopWindow.cs) is in the layout of the same name.
/// </summary>
public sealed partial class CodeCheck(Faults faults, GlyphCheck glyphs)
{
    public void Run(IEnumerable<string> files, DocumentStage documents)
    {
        foreach (var file in files)
        {
            var window = Path.GetFileName(file).Split('.')[0];
            var layout = documents.Load(AssetPaths.OfDocument($"layouts/{window}")!) as Node;
            var controls = layout is null ? null : NamesIn(layout).ToHashSet();
            foreach (var (text, where) in Literals(file))
            {
                glyphs.Check(text, where);
                if (controls is not null && ControlName().IsMatch(text) && !controls.Contains(text))
                {
                    faults.Add(where, $"The layout {window} has no node named '{text}'.");
                }
            }
        }
    }

    private static IEnumerable<string> NamesIn(Node node) => node.Children.SelectMany(NamesIn).Append(node.Name);

    private static IEnumerable<(string Text, SourceLine Where)> Literals(string file)
    {
        var code = File.ReadAllText(file);
        var (line, counted) = (1, 0);
        foreach (var literal in CommentOrLiteral().Matches(code).Select(match => match.Groups["text"]).Where(text => text.Success))
        {
            line += code.AsSpan(counted..literal.Index).Count('\n');
            counted = literal.Index;
            yield return (literal.Value, new SourceLine(file, line));
        }
    }

    // The last case catches the text of a literal inside an interpolation hole, whose quotes pair up with its host's.
    [GeneratedRegex(""""
        //[^\n]* | /\*.*?\*/
        | """(?<text>.*?)""" | "(?<text>(?:\\.|[^"\\\n])*)" | '(?<text>\\.|[^'\\])' | (?<text>[^\x00-\x7F]+)
        """", RegexOptions.IgnorePatternWhitespace | RegexOptions.Singleline)]
    private static partial Regex CommentOrLiteral();

    [GeneratedRegex(@"^(Btn|Go|Img|Txt|TxtRich|Trans|Slider|GridListView)_\w*[^\W_]$")]
    private static partial Regex ControlName();
}
