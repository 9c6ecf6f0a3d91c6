using System.Text.Json.Nodes;
using Nightingale.Platform;
using Quorvantis.App;

namespace Nightingale.App.Tests.Services;

/// <summary>The shipped game, booted until its analytics run and its first reward video is ready.</summary>
internal sealed class BootedStage : TestStage
{
    public BootedStage()
        : base(AppContext.BaseDirectory) => Boot();

    public void Boot()
    {
        Game.Launch();
        RunUntil(() => AppBoot.Ads.HadLoadedRewardAd() && File.Exists(Journal.FilePath), withinSeconds: 20);
    }

    /// <summary>What the services were told while the action ran, each line as "service call details".</summary>
    public List<string> ReportsOf(Action action)
    {
        File.WriteAllText(Journal.FilePath, "");
        action();
        return
        [
            .. File.ReadLines(Journal.FilePath)
                .Select(line => JsonNode.Parse(line)!)
                .Select(line => $"{line["service"]} {line["call"]} {line["details"]!.ToJsonString()}"
                    .Replace("\\u0022", "'", StringComparison.Ordinal)
                    .Replace("\"", "", StringComparison.Ordinal)),
        ];
    }
}
