using Nightingale.Engine.UI;
using Nightingale.Platform;
using Quorvantis.App;
using Quorvantis.Framework;
using Quorvantis.Framework.Ads;

namespace Nightingale.App.Tests.Services;

public sealed class AdWaterfallTests : IDisposable
{
    private readonly BootedStage m_stage = new();
    private readonly List<string> m_heard = [];

    private string Heard => string.Join(' ', m_heard);

    public void Dispose() => m_stage.Dispose();

    // A answers after 5 s, a second into the try of the silent B.
    [Theory]
    [InlineData("0,A;1,B", AdSignal.Cached)]
    [InlineData("0,A;0,B", AdSignal.Cached)]
    [InlineData("1,A;0,B", AdSignal.Cached)]
    [InlineData("1,A;1,B", AdSignal.Cached)]
    [InlineData("1,A;0,B", AdSignal.Failed)]
    public void ALateResultDoesNotCountForTheNextSource(string sources, AdSignal late)
    {
        HouseAds.Script = request => new AdScript { Load = request.Placement == "A" ? [AdSignal.Loaded, new(late, 5)] : [] };
        RewardWaterfall(sources).Load(Hear("loaded"), Hear("failed"));
        m_stage.Run(7.8);
        Assert.Empty(m_heard);

        var reports = m_stage.ReportsOf(() => m_stage.Run(0.5));
        Assert.Equal("failed", Heard);
        Assert.Single(reports, report => report.StartsWith("umeng", StringComparison.Ordinal) && report.Contains("{B:0}"));
    }

    [Fact]
    public void ARestartedLoadGetsItsWholeTime()
    {
        HouseAds.Script = _ => new AdScript { Load = [AdSignal.Loaded, new(AdSignal.Cached, 3.5f)] };
        var waterfall = RewardWaterfall("0,A");
        waterfall.Load(Hear("first"), Hear("failed"));
        m_stage.Run(3);
        waterfall.Load(Hear("second"), Hear("failed"));
        m_stage.Run(3);
        Assert.Empty(m_heard);

        m_stage.Run(2);
        Assert.Equal("second", Heard);
    }

    [Fact]
    public void BadEntriesAreLoggedAndSkippedAndAnEmptyWaterfallFailsAtOnce()
    {
        var waterfall = RewardWaterfall(" 0,A ;nocomma;x,B;2,C;-1,D;1,;; 1 , E;");
        Assert.Equal([new AdSource(0, "A"), new AdSource(1, " E")], waterfall.Sources);
        Assert.Equal(5, m_stage.Errors.Count);

        waterfall.Sources = [];
        waterfall.Load(Hear("loaded"), Hear("failed"));
        waterfall.Play(new AdShowActions(Error: Hear("error")));
        Assert.Equal("failed error", Heard);
    }

    [Theory]
    [InlineData("csj", AdKind.Splash, "loaded shown skipped close")]
    [InlineData("csj", AdKind.Banner, "loaded shown")]
    [InlineData("csj", AdKind.Interstitial, "loaded shown")]
    [InlineData("csj", AdKind.FullScreen, "loaded shown skipped close")]
    [InlineData("gdt", AdKind.Banner, "loaded shown")]
    [InlineData("gdt", AdKind.Interstitial, "loaded shown")]
    [InlineData("gdt", AdKind.FullScreen, "loaded shown close")]
    public void TheOtherKindsShowMarkedAsAdsAndCanBeLeft(string network, AdKind kind, string heard)
    {
        var ads = AppBoot.Ads;
        HouseAds.Script = request =>
            request.Placement.StartsWith(network, StringComparison.Ordinal) ? null : new AdScript { Load = [] };
        Action load = kind switch
        {
            AdKind.Splash => () =>
                ads.PlaySplashAd(Hear("loaded"), null, Hear("shown"), null, null, Hear("close"), null, Hear("skipped")),
            AdKind.Banner => () => ads.LoadBannerAd(Hear("loaded") + (() => ads.PlayBannerAd(Hear("shown"), null, null)), null),
            AdKind.Interstitial => () =>
                ads.LoadInterstitialAd(Hear("loaded") + (() => ads.PlayInterstitialAd(Hear("shown"), null, null)), null),
            _ => () => ads.LoadFullScreenAd(
                Hear("loaded") + (() => ads.PlayFullScreenAd(Hear("shown"), null, null, Hear("close"), null, Hear("skipped"))), null),
        };
        Assert.Null(Stage.FindComponent<AdPresenter>());

        load();
        m_stage.RunUntil(() => m_heard.Contains("shown"));
        m_stage.Run(1);
        Assert.Contains(ScreenQuery.Texts(), text => text.Text == "广告");
        m_stage.Tap(ScreenQuery.Targets().Single(target => target.Node.Name is "Btn_skip" or "Btn_closeAd").Point);
        m_stage.Run(1);

        Assert.Equal(heard, Heard);
        Assert.Null(Stage.FindComponent<AdPresenter>());
        Assert.Empty(m_stage.Errors);
    }

    [Theory]
    [InlineData(false, "clicked close")]
    [InlineData(true, "clicked complete close")]
    public void AClickEndsASplashUnlessItStartsADownload(bool offersDownload, string heard)
    {
        HouseAds.Script = _ => new AdScript
        {
            OffersDownload = offersDownload,
            Show = [AdSignal.Shown, AdSignal.Clicked, AdSignal.Completed, AdSignal.Closed],
        };
        AppBoot.Ads.LoadSplashAd(clicked: Hear("clicked"), close: Hear("close"), complete: Hear("complete"));
        m_stage.Run(1);
        Assert.Equal(heard, Heard);
    }

    [Fact]
    public void AGdtInterstitialWaitsForItsOwnLoadAndNoOther()
    {
        IAdHelper gdt = new GdtAdHelper();
        var callbacks = gdt.CallbacksOf(AdKind.Interstitial);
        (callbacks.ShowSuccess, callbacks.ShowError) = (Hear("shown"), (_, message) => m_heard.Add(message));

        gdt.LoadExpressInterstitialAd("still");
        gdt.ShowExpressInterstitialAd();
        m_stage.Run(1);
        gdt.LoadExpressFullScreenVideoAd("video");
        gdt.ShowExpressInterstitialAd();
        m_stage.Run(1);

        Assert.Equal("等待广告加载完成 shown", Heard);
    }

    private static AdWaterfall RewardWaterfall(string sources)
    {
        var module = FrameworkBoot.GetModule<IAdsManager>();
        return new AdWaterfall(module, AdKind.Reward, 4) { Sources = AdSource.ParseAll(sources, module.HasAdapter) };
    }

    private Action Hear(string word) => () => m_heard.Add(word);
}
