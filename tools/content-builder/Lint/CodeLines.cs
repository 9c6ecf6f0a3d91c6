using System.Text.RegularExpressions;

namespace Nightingale.ContentBuilder.Lint;

/// <summary>Where in a source file the matches of a pattern stand.</summary>
internal static class CodeLines
{
    /// <param name="captures">In the order of the text, as a regular expression finds them.</param>
    public static IEnumerable<(Capture Capture, SourceLine Where)> Of(string file, string code, IEnumerable<Capture> captures)
    {
        var (line, counted) = (1, 0);
        foreach (var capture in captures)
        {
            line += code.AsSpan(counted..capture.Index).Count('\n');
            counted = capture.Index;
            yield return (capture, new SourceLine(file, line));
        }
    }
}
