/*
 * Defines what an ad network must offer: start, load, play, release and two callback
 * registrations, each taking the ad kind. The members named after a kind are default
 * implementations that fill in that kind and forward, so an adapter implements only the general
 * ones. Callers register callbacks before the load or play that triggers them. The forwarding
 * members can be called only through this interface type, not through a variable of the adapter
 * class.
 */
using Nightingale.Platform;

namespace Quorvantis.Framework.Ads;

/// <summary>One ad network. An adapter implements each operation once, for any kind; the last registration of callbacks holds.</summary>
public interface IAdsAdapter
{
    /// <summary>
    /// Has to run before the other operations, because AdsAdapter creates its network helper here.
    /// </summary>
    void Init();

    /// <summary>
    /// Returns without a result; the outcome comes through the callbacks of SetLoadActions, so
    /// those are registered first.
    /// </summary>
    void Load(AdKind kind, string slotId);

    /// <summary>
    /// Reports through the show callbacks, including the error when no ad is ready to be shown.
    /// </summary>
    void Play(AdKind kind);

    /// <summary>
    /// What is given up depends on the network: CSJ drops the ad of any kind, while GDT acts only
    /// on a splash.
    /// </summary>
    void Release(AdKind kind);

    /// <summary>A video has loaded only once it is cached.</summary>
    void SetLoadActions(AdKind kind, Action? success, Action? error);

    /// <summary>
    /// Replaces the earlier set as a whole: a callback left null silences that event even if an
    /// earlier registration had set it. For banners and interstitials AdsAdapter applies only the
    /// first three.
    /// </summary>
    void SetShowActions(AdKind kind, AdShowActions actions);

    void LoadSplashAd(string slotId) => Load(AdKind.Splash, slotId);

    void LoadBannerAd(string slotId) => Load(AdKind.Banner, slotId);

    void LoadInterstitialAd(string slotId) => Load(AdKind.Interstitial, slotId);

    void LoadRewardAd(string slotId) => Load(AdKind.Reward, slotId);

    void LoadFullScreenAd(string slotId) => Load(AdKind.FullScreen, slotId);

    /// <summary>
    /// CSJ shows a splash by itself on delivery, so calling this for CSJ fetches the last requested
    /// splash again.
    /// </summary>
    void PlaySplashAd() => Play(AdKind.Splash);

    void PlayBannerAd() => Play(AdKind.Banner);

    void PlayInterstitialAd() => Play(AdKind.Interstitial);

    void PlayRewardAd() => Play(AdKind.Reward);

    void PlayFullScreenAd() => Play(AdKind.FullScreen);

    void ReleaseSplashAd() => Release(AdKind.Splash);

    void ReleaseBannerAd() => Release(AdKind.Banner);

    void ReleaseInterstitialAd() => Release(AdKind.Interstitial);

    void ReleaseRewardAd() => Release(AdKind.Reward);

    void ReleaseFullScreenAd() => Release(AdKind.FullScreen);

    void SetSplashLoadActions(Action? success, Action? error) => SetLoadActions(AdKind.Splash, success, error);

    void SetBannerLoadActions(Action? success, Action? error) => SetLoadActions(AdKind.Banner, success, error);

    void SetInterstitialLoadActions(Action? success, Action? error) => SetLoadActions(AdKind.Interstitial, success, error);

    /// <summary>
    /// Success here means cached and ready to play, not merely delivered.
    /// </summary>
    void SetRewardLoadActions(Action? success, Action? error) => SetLoadActions(AdKind.Reward, success, error);

    void SetFullScreenLoadActions(Action? success, Action? error) => SetLoadActions(AdKind.FullScreen, success, error);

    /// <summary>
    /// Register these before the splash is loaded, since a splash that shows itself on arrival
    /// leaves no later moment for it.
    /// </summary>
    void SetSplashShowActions(
        Action? success, Action? error, Action? clicked, Action? close, Action? complete, Action? skipped) =>
        SetShowActions(AdKind.Splash, new(success, error, clicked, close, complete, skipped));

    /// <summary>
    /// Takes three callbacks because a banner's close, completion and skip are not passed on.
    /// </summary>
    void SetBannerShowActions(Action? success, Action? error, Action? clicked) =>
        SetShowActions(AdKind.Banner, new(success, error, clicked));

    void SetInterstitialShowActions(Action? success, Action? error, Action? clicked) =>
        SetShowActions(AdKind.Interstitial, new(success, error, clicked));

    void SetRewardShowActions(
        Action? success, Action? error, Action? clicked, Action? close, Action? complete, Action? skipped) =>
        SetShowActions(AdKind.Reward, new(success, error, clicked, close, complete, skipped));

    void SetFullScreenShowActions(
        Action? success, Action? error, Action? clicked, Action? close, Action? complete, Action? skipped) =>
        SetShowActions(AdKind.FullScreen, new(success, error, clicked, close, complete, skipped));
}
