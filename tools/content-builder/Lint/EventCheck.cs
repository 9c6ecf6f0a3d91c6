using System.Text.Json;
using System.Text.RegularExpressions;
using Nightingale.ContentBuilder.Pipeline;
using Quorvantis.App;

namespace Nightingale.ContentBuilder.Lint;

/// <summary>
/// Checks that each analytics event that the C# sources report by a literal id has its row in the filter table, without
/// which two of the services never receive it. An id built at run time is left to the table's author.
/// </summary>
internal sealed partial class EventCheck(Faults faults)
{
    public const string FilterTable = nameof(SensorDataTableConfig);

    /// <param name="jsonLines">The filter table, as the table stage has made it.</param>
    public static HashSet<string> ListedIn(string jsonLines)
    {
        var listed = new HashSet<string>(StringComparer.Ordinal);
        foreach (var line in jsonLines.Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            using var row = JsonDocument.Parse(line);
            if (row.RootElement.TryGetProperty(nameof(SensorDataTableConfig.originName), out var id))
            {
                listed.Add(id.GetString() ?? "");
            }
        }
        return listed;
    }

    public void Run(IEnumerable<string> files, IReadOnlySet<string> listed)
    {
        foreach (var file in files)
        {
            var code = File.ReadAllText(file);
            var ids = ReportOrSkipped().Matches(code).SelectMany(match => match.Groups["id"].Captures);
            foreach (var (id, where) in CodeLines.Of(file, code, ids))
            {
                if (!listed.Contains(id.Value))
                {
                    faults.Add(
                        where,
                        $"The event '{id.Value}' has no row in {FilterTable}.csv, so the services that filter by it never receive it.");
                }
            }
        }
    }

    // Comments and other literals are matched only to be passed over. A report's id may be chosen by a condition.
    [GeneratedRegex(""""
        //[^\n]* | /\*.*?\*/
        | \b(?:Analytics\s*\.\s*Count(?:InPlay)? | CustomEvent(?:Count|Value|LifeSingle|DailySingle|WithDate)) \s*\(\s*
          (?:[\w.!]+\s*\?\s*)? "(?<id>[^"\\\n]*)" (?:\s*:\s*"(?<id>[^"\\\n]*)")?
        | """.*?""" | @"(?:""|[^"])*" | "(?:\\.|[^"\\\n])*"
        """", RegexOptions.IgnorePatternWhitespace | RegexOptions.Singleline)]
    private static partial Regex ReportOrSkipped();
}
