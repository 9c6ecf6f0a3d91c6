/*
 * Fills HTML templates from disk with a player's best scores on each request, so an edited page or
 * a new score shows at the next load.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Nightingale.Platform;

/// <summary>Serves the pages of a folder under "/ktv/", with "{{score}}" and "{{level}}" replaced by the player's best.</summary>
public sealed partial class PageService(string folder, ScoreBook scores) : ILocalService
{
    public ServiceAnswer Answer(ServiceRequest request)
    {
        var name = PagePath().Match(request.Url.AbsolutePath).Groups[1];
        var file = Path.Combine(folder, name.Value);
        if (request.Method != "GET" || !name.Success || !File.Exists(file))
        {
            return ServiceAnswer.NotFound;
        }

        var account = request.Parameters().GetValueOrDefault("open_uid", "");
        // A stored 1200 turns "{{score}}" into "1200"; a name without a result, known or not, gets
        // the fallback text.
        return ServiceAnswer.Html(Blank().Replace(
            File.ReadAllText(file),
            blank => scores.Best(account, blank.Groups[1].Value)?.ToString(CultureInfo.InvariantCulture) ?? "暂无记录"));
    }

    /// <summary>
    /// The pattern admits no slash and no second dot, so a name stays directly inside the folder.
    /// </summary>
    [GeneratedRegex(@"^/ktv/([a-z-]+\.html)$")]
    private static partial Regex PagePath();

    [GeneratedRegex(@"\{\{(\w+)\}\}")]
    private static partial Regex Blank();
}
