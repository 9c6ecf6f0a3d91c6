/*
 * Checks what the analytics services are told when the game reports something. BootedStage boots
 * the game, and its ReportsOf empties the journal, runs an action and returns each new journal
 * line as "service call details". Expect compares those lines in full and in order, so an extra
 * report fails a test as surely as a missing one. The start-up tests write saved values first and
 * then boot again, because the next run is what reads them. xUnit builds a new instance for each
 * case, so each case has its own stage.
 */
using Nightingale.Platform;
using Quorvantis.App;
using Quorvantis.Framework;
using Quorvantis.Framework.DataAnalyze;
using Quorvantis.Framework.UI;

namespace Nightingale.App.Tests.Services;

public sealed class AnalyticsTests : IDisposable
{
    private readonly BootedStage m_stage = new();

    private static DataAnalyzeComponent Reports => AppBoot.DataAnalyze;

    public void Dispose() => m_stage.Dispose();

    [Fact]
    public void EachServiceGetsItsOwnFormOfAReport()
    {
        Expect(
            () => Reports.CustomEventValue("first_install", new Dictionary<string, string> { ["a"] = "b" }, 7),
            "umeng event {id:first_install,attributes:{a:b},value:7}",
            "sensors event {id:first_install,properties:{content_id:3,module:1,args:{'a':'b','value':7}}}",
            "talkingdata event {id:first_install,parameters:{a:b,value:7}}");
        // An id that is not listed reaches talkingdata alone; umeng and sensors stay silent, and
        // the exact comparison proves it.
        Expect(() => Reports.CustomEventCount("unlisted", "x"), "talkingdata event {id:unlisted,parameters:{label:x}}");
        Expect(() => Reports.BeginWindow("unlisted"), "talkingdata event {id:unlisted_start,parameters:{}}");
        Expect(
            () => Reports.OnAdLoad("", "slot", false),
            "umeng event {id:ad_load_,attributes:{slot:0}}",
            "umeng event {id:ad_load_num}",
            "sensors event {id:ad_load_gdt,properties:{content_id:2,module:7,args:{'slot':'0'}}}",
            "talkingdata event {id:ad_load_,parameters:{slot:0}}",
            "talkingdata event {id:ad_load_num,parameters:{}}");
        // Sensors gets the use as an ordinary event, while umeng and talkingdata have a call of
        // their own, which for talkingdata carries no price.
        Expect(
            () => Reports.Use("mic", 2, 1.5),
            "umeng used {item:mic,amount:2,price:1.5}",
            "sensors event {id:item_use,properties:{item:mic,amount:2,price:1.5}}",
            "talkingdata used {item:mic,amount:2}");

        AppBoot.DataRecord.SetString("uid", "42");
        Expect(Reports.Login, [.. "umeng sensors talkingdata bugly".Split(' ').Select(name => $"{name} sign-in {{userId:42}}")]);
    }

    /// <summary>
    /// The label is the number of calendar days from the install to 5 January 2026. 1 March 2024
    /// gives 675, and 1 February gives 704, 29 more because of the leap day. Text that is no date
    /// counts as day 0.
    /// </summary>
    [Theory]
    [InlineData("Monday, 05 January 2026", "_0")]
    [InlineData("Friday, 01 March 2024", "_675")]
    [InlineData("Thursday, 01 February 2024", "_704")]
    [InlineData("lundi 5 janvier", "_0")]
    public void DaysAreCountedOnTheCalendarAndEachIsReportedOnce(string installTime, string label)
    {
        FilePrefs.SetString("installTime", installTime);
        Assert.Equal(["id:f_app_start", $"id:daily_retain,label:{label}", "id:first_install"], StartUpEventsOfNextRun());
        Assert.Equal(["id:f_app_start"], StartUpEventsOfNextRun());

        // A recorded day that differs from today's count makes the daily event due again, but not
        // first_install.
        FilePrefs.SetInt("daily_retain", -5);
        Assert.Equal(["id:f_app_start", $"id:daily_retain,label:{label}"], StartUpEventsOfNextRun());
        Assert.True(DateOnly.TryParse(FilePrefs.GetString("installTime"), System.Globalization.CultureInfo.InvariantCulture, out _));
    }

    [Fact]
    public void AWindowIsAPageViewWithADuration()
    {
        var reports = m_stage.ReportsOf(() =>
        {
            UIManager.OpenUIWindow<CheckVersionWindow>();
            m_stage.RunUntil(() => UIManager.GetUI<CheckVersionWindow>() is not null);
            m_stage.Host.MoveWallClock(TimeSpan.FromSeconds(42));
            // No frame runs after this, so the end and duration events must come from the close
            // itself.
            UIManager.CloseUIWindow<CheckVersionWindow>(isPlayAnim: false);
        });

        Assert.Contains("umeng enter-page {page:ui_CheckVersionWindow}", reports);
        Assert.Contains("umeng event {id:ui_CheckVersionWindow_end}", reports);
        Assert.Contains("umeng event {id:ui_duration,attributes:{CheckVersionWindow:42}}", reports);
    }

    [Fact]
    public void AServiceThatIsOffOrCannotStartLeavesTheOthersWorking()
    {
        // Read before the first Expect, which empties the journal.
        Assert.Contains("""{"hasKey":true,"channel":"desktop"}""", File.ReadLines(Journal.FilePath).First());
        Assert.DoesNotContain("nightingale-local", File.ReadAllText(Journal.FilePath));

        var config = SDKConfig.Instance!.dataAnalyzeConfig;
        config.umengAnalyzeConfig.androidAppKey = "not encrypted";
        config.sensorsAnalyzeConfig.isAndroidEnable = false;
        var module = new DataAnalyzeManager();
        // A second manager is set up because the booted one has already read its configuration.
        // The unusable key costs one logged error, the switched-off service none, and only
        // talkingdata is left to report.
        module.Init();

        Expect(() => module.CustomEventCount("f_app_start"), "talkingdata event {id:f_app_start,parameters:{}}");
        Assert.StartsWith("UmengAnalyzeAdapter could not start", Assert.Single(m_stage.Errors), StringComparison.Ordinal);
    }

    private void Expect(Action report, params string[] lines) => Assert.Equal(lines, m_stage.ReportsOf(report));

    /// <summary>
    /// Events written while booting are lost when ReportsOf empties the journal; those of the next
    /// 16 seconds count. Window events are left out, and the prefix and closing brace are cut, so
    /// "umeng event {id:f_app_start}" becomes "id:f_app_start".
    /// </summary>
    private List<string> StartUpEventsOfNextRun()
    {
        const string Prefix = "umeng event {";
        m_stage.Restart();
        m_stage.Boot();
        return
        [
            .. m_stage.ReportsOf(() => m_stage.Run(16))
                .Where(line => line.StartsWith(Prefix, StringComparison.Ordinal) && !line.Contains("id:ui_"))
                .Select(line => line[Prefix.Length..^1]),
        ];
    }
}
