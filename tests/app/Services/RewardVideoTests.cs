/*
 * Checks that each request for a reward video ends properly, whatever the ad sources do.
 * ShowReward hands AdMgr five callbacks that each add a word to m_heard, so the order of the words
 * in Heard is the order of the calls. Boot has already waited for one video to be ready, so a
 * plain test can show it at once. Tests of loading release that video and set HouseAds.Script
 * first, which decides the signals a source sends.
 */
using Nightingale.Engine;
using Nightingale.Engine.UI;
using Nightingale.Platform;
using Quorvantis.App;
using Quorvantis.Framework.UI;

namespace Nightingale.App.Tests.Services;

public sealed class RewardVideoTests : IDisposable
{
    private readonly BootedStage m_stage = new();
    private readonly List<string> m_heard = [];

    private string Heard => string.Join(' ', m_heard);

    public void Dispose() => m_stage.Dispose();

    [Fact]
    public void AVideoRunsFiveSecondsWithoutMusicAndTheNextIsReady()
    {
        var reports = m_stage.ReportsOf(() =>
        {
            ShowReward();
            // At 4.8 seconds the five-second video is still running; 1.8 more take it past its end
            // and leave time for the next one to load.
            m_stage.Run(4.8);
            Assert.Equal("shown", Heard);
            Assert.Contains(ScreenQuery.Texts(), text => text.Text == "广告");
            Assert.All(ScreenQuery.Targets(), target => Assert.StartsWith("HouseVideo", target.Path, StringComparison.Ordinal));
            // The music is off only for the moment: the saved setting stays on, so the player's
            // choice is not overwritten.
            Assert.False(AppBoot.Audio.IsBgmEnable);
            Assert.True(AppBoot.DataRecord.GetBool("IsBgmEnable"));
            m_stage.Run(1.8);
        });

        Assert.Equal("shown complete close", Heard);
        Assert.True(AppBoot.Audio.IsBgmEnable);
        Assert.True(AppBoot.Ads.HadLoadedRewardAd());
        Assert.Null(Stage.FindComponent<AdPresenter>());
        Assert.Contains("umeng event {id:ad_reward_complete_csj,label:csj_reward}", reports);
        Assert.Empty(m_stage.Errors);
    }

    [Fact]
    public void SkippingByButtonOrBackKeyLeavesTheWindowsAndTheMusicSettingAlone()
    {
        AppBoot.Audio.IsBgmEnable = false;
        ShowReward();
        m_stage.Run(1);
        m_stage.Tap(ScreenQuery.Targets().Single(target => target.Node.Name == "Btn_skip").Point);
        m_stage.Run(1);

        MessageBox.Show("标题", "内容");
        ShowReward();
        m_stage.Run(1);
        m_stage.Press(Key.Escape);
        // Longer than a whole video, so a skipped one that still went on to complete would add a
        // word.
        m_stage.Run(7);

        Assert.Equal("shown skipped close shown skipped close", Heard);
        Assert.True(MessageBox.IsAnyShown);
        Assert.False(AppBoot.Audio.IsBgmEnable);
    }

    // The columns: what the first source's load, the second's load and the show report; then what the caller hears.
    [Theory]
    [InlineData("Failed", "Failed", "", "error")]
    [InlineData("", "", "", "error")]
    [InlineData("Cached Loaded", "", "Shown", "error")]
    [InlineData("Loaded Cached", "", "", "error")]
    [InlineData("Loaded Cached", "", "Shown Failed Closed", "shown error")]
    [InlineData("Loaded Cached", "", "Shown", "shown error")]
    [InlineData("Loaded Cached", "", "Shown Completed", "shown complete close")]
    [InlineData("Loaded Cached", "", "Shown Closed Completed Shown", "shown close")]
    [InlineData("Failed", "Loaded Cached", "Shown Failed", "shown error")]
    [InlineData("Failed", "Loaded Cached", "Shown Skipped Closed", "shown close")]
    [InlineData("", "Loaded Cached", "Shown Rewarded Completed Closed", "shown complete close")]
    public void EveryRequestEndsOnceAndTheGameRecovers(string csjLoad, string gdtLoad, string show, string heard)
    {
        // Drops the video loaded during the boot, so that the scripted load decides the outcome.
        AppBoot.Ads.ReleaseRewardAd();
        HouseAds.Script = request => new AdScript
        {
            Load = Cues(request.Placement == "csj_reward" ? csjLoad : gdtLoad),
            Show = Cues(show),
        };
        ShowReward();
        // Long enough for the rows where a source never answers or a show never ends to be given
        // up with an error. In the row "Shown Closed Completed Shown", the close ends the request
        // and the two later signals add nothing.
        m_stage.Run(100);
        Assert.Equal(heard, Heard);
        Assert.True(AppBoot.Audio.IsBgmEnable);

        // The second half goes back to the unscripted source and shows that no outcome above
        // blocks the next request.
        m_heard.Clear();
        HouseAds.Script = null;
        AppBoot.Ads.ReleaseRewardAd();
        ShowReward();
        m_stage.Run(7);
        Assert.Equal("shown complete close", Heard);
        Assert.Empty(m_stage.Errors);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AVideoPlaysItsJingleOnlyWhileTheSoundSwitchIsOn(bool soundOn)
    {
        AppBoot.Audio.IsSoundEnable = soundOn;
        var started = new List<string>();
        Mixer.Started += clip => started.Add(clip.Name);
        ShowReward();
        m_stage.Run(1);

        Assert.Equal("shown", Heard);
        Assert.Equal(soundOn ? 1 : 0, started.Count);
    }

    [Fact]
    public void TheNextVideoSurvivesACloseThatComesWhileItIsCaching()
    {
        // Only loads begun from here on follow the script. The first show uses the video from the
        // boot, and the second can succeed only if the one cached meanwhile was kept.
        HouseAds.Script = _ => new AdScript { Load = [AdSignal.Loaded, new AdCue(AdSignal.Cached, After: 2)] };
        ShowReward();
        m_stage.Run(8);
        ShowReward();
        m_stage.Run(1);

        Assert.Equal("shown complete close shown", Heard);
    }

    [Fact]
    public void ARequestFailsAtOnceDuringAnotherVideoDuringALoadAndOffline()
    {
        ShowReward();
        m_stage.Run(1);
        ShowReward();
        m_stage.RunUntil(() => m_heard.Contains("close"));
        // The next video is still loading just after the close, so this request fails, yet the
        // load goes on and is ready a second later.
        ShowReward();
        m_stage.Run(1);
        Assert.True(AppBoot.Ads.HadLoadedRewardAd());

        AppBoot.Ads.ReleaseRewardAd();
        Network.Simulated = Reachability.None;
        // Heard is read with no frame in between, so the error must arrive within the call.
        ShowReward();

        Assert.Equal("shown error complete close error error", Heard);
    }

    /// <summary>
    /// An empty text gives no cues at all, which is a source that never answers. A word that is no
    /// AdSignal name throws, so a misspelt row cannot pass unnoticed.
    /// </summary>
    private static AdCue[] Cues(string signals) =>
        [.. signals.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(signal => new AdCue(Enum.Parse<AdSignal>(signal)))];

    /// <summary>
    /// All five arguments are plain Actions, so the compiler would not notice two of them changing
    /// places.
    /// </summary>
    private void ShowReward() =>
        AdMgr.Instance.ShowReward(Hear("shown"), Hear("error"), Hear("close"), Hear("complete"), Hear("skipped"));

    private Action Hear(string word) => () => m_heard.Add(word);
}
