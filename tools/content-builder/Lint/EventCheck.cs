using System.Text.Json;
using System.Text.RegularExpressions;
using Nightingale.ContentBuilder.Documents;
using Nightingale.ContentBuilder.Pipeline;
using Quorvantis.App;
using Quorvantis.Framework.UI;

namespace Nightingale.ContentBuilder.Lint;

/// <summary>
/// Checks that each analytics event that the C# sources report by a literal id has its row in the filter table, without
/// which two of the services never receive it. An id built at run time is left to the table's author, except the page views
/// that each window reports as it opens and closes, which are checked against the window layouts.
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

    public void RunOnWindows(IEnumerable<string> layoutFiles, DocumentStage documents, IReadOnlySet<string> listed)
    {
        foreach (var file in layoutFiles)
        {
            var path = AssetPaths.OfDocument($"layouts/{Path.GetFileNameWithoutExtension(file)}")!;
            if (documents.Load(path) is not Node layout || layout.Get<UIWindowBase>() is null)
            {
                continue;
            }

            foreach (var id in new[] { $"ui_{layout.Name}_start", $"ui_{layout.Name}_end" }.Where(id => !listed.Contains(id)))
            {
                faults.Add(
                    DocumentStage.Read(file).Where,
                    $"The page view '{id}' has no row in {FilterTable}.csv, so the services that filter by it never see this window.");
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
