/*
 * Gives the game one entry point per ad kind and hands each call to that kind's AdWaterfall, which
 * tries its configured sources in turn. Init starts the ads manager and then fills each
 * waterfall's sources from the ads table; before that the source lists are empty, so a load
 * reports its error at once. The usual order for a kind is load, play once the success callback
 * has come, then release. Splash differs, because its show callbacks are handed over with the
 * load.
 */
using Nightingale.Platform;
using Quorvantis.Framework.Ads;

namespace Quorvantis.App;

/// <summary>The ads: one waterfall of sources for each kind. Until <see cref="Init"/> every load fails.</summary>
public sealed class AdsComponent()
    : FrameworkComponent<AdsComponent, IAdsManager>("Ads manager is invalid.")
{
    /// <summary>
    /// Real seconds that one source gets before the next is tried, so the longest wait grows with
    /// the list: three silent sources fail a still ad after about 6 seconds and a video after about
    /// 12.
    /// </summary>
    private const float SecondsPerStillSource = 2;
    private const float SecondsPerVideoSource = 4;

    private bool m_isStarted;

    /// <summary>
    /// Created on first use and then kept, so Init and later calls work on the same waterfall and
    /// its loaded state survives between calls.
    /// </summary>
    private AdWaterfall Splash => field ??= new(Module, AdKind.Splash, SecondsPerStillSource);

    private AdWaterfall Banner => field ??= new(Module, AdKind.Banner, SecondsPerStillSource);

    private AdWaterfall Interstitial => field ??= new(Module, AdKind.Interstitial, SecondsPerStillSource);

    private AdWaterfall Reward => field ??= new(Module, AdKind.Reward, SecondsPerVideoSource);

    private AdWaterfall FullScreen => field ??= new(Module, AdKind.FullScreen, SecondsPerVideoSource);

    public void Init()
    {
        // A second call must not start the adapters again or replace the sources that waterfalls
        // are using.
        if (m_isStarted)
        {
            return;
        }

        m_isStarted = true;
        // Has to come before the parsing below, since HasAdapter looks at the adapters that this
        // call creates; otherwise each entry would be logged and left out.
        Module.Init();
        // Rows are matched to kinds by position alone, so this order must equal the table's. Zip
        // stops at the shorter side: with three rows, Reward and FullScreen keep empty source
        // lists and their loads fail.
        AdWaterfall[] inTableOrder = [Splash, Banner, Interstitial, Reward, FullScreen];
        foreach (var (waterfall, row) in inTableOrder.Zip(AppBoot.TableConfig.GetAll<AdsSettingTableConfig>()))
        {
            waterfall.Sources = AdSource.ParseAll(row.SlotSetting, Module.HasAdapter);
        }
    }

    /// <summary>A splash ad shows itself as soon as it has loaded.</summary>
    public void LoadSplashAd(
        Action? loaded = null, Action? loadError = null, Action? success = null, Action? error = null,
        Action? clicked = null, Action? close = null, Action? complete = null, Action? skipped = null) =>
        Splash.Load(loaded, loadError, new(success, error, clicked, close, complete, skipped));

    /// <summary>
    /// Starts a new load rather than playing a loaded ad. If a splash load is still running it is
    /// given up, and its callbacks are not called.
    /// </summary>
    public void PlaySplashAd(
        Action? loaded = null, Action? loadError = null, Action? success = null, Action? error = null,
        Action? clicked = null, Action? close = null, Action? complete = null, Action? skipped = null) =>
        LoadSplashAd(loaded, loadError, success, error, clicked, close, complete, skipped);

    public void ReleaseSplashAd() => Splash.Release();

    public void LoadBannerAd(Action? success, Action? error) => Banner.Load(success, error);

    /// <summary>
    /// When no source has loaded, error is called immediately and no network is asked.
    /// </summary>
    public void PlayBannerAd(Action? success, Action? error, Action? clicked) => Banner.Play(new(success, error, clicked));

    /// <summary>
    /// Releases the ad of the source that delivered, if there is one. A load still in progress goes
    /// on and can deliver afterwards.
    /// </summary>
    public void ReleaseBannerAd() => Banner.Release();

    public bool HadLoadedBannerAd() => Banner.HasLoaded;

    public void LoadInterstitialAd(Action? success, Action? error) => Interstitial.Load(success, error);

    public void PlayInterstitialAd(Action? success, Action? error, Action? clicked) =>
        Interstitial.Play(new(success, error, clicked));

    public void ReleaseInterstitialAd() => Interstitial.Release();

    public bool HadLoadedInterstitialAd() => Interstitial.HasLoaded;

    /// <summary>
    /// Success waits until the video file is cached, so the limit of 4 seconds per source has to
    /// cover that download too.
    /// </summary>
    public void LoadRewardAd(Action? success, Action? error) => Reward.Load(success, error);

    public void PlayRewardAd(Action? success, Action? error, Action? clicked, Action? close, Action? complete, Action? skipped) =>
        Reward.Play(new(success, error, clicked, close, complete, skipped));

    public void ReleaseRewardAd() => Reward.Release();

    /// <summary>
    /// Turns true when a source delivers and false at the next load or release; playing the ad does
    /// not change it.
    /// </summary>
    public bool HadLoadedRewardAd() => Reward.HasLoaded;

    public void LoadFullScreenAd(Action? success, Action? error) => FullScreen.Load(success, error);

    public void PlayFullScreenAd(Action? success, Action? error, Action? clicked, Action? close, Action? complete, Action? skipped) =>
        FullScreen.Play(new(success, error, clicked, close, complete, skipped));

    public void ReleaseFullScreenAd() => FullScreen.Release();

    public bool HadLoadedFullScreenAd() => FullScreen.HasLoaded;
}
