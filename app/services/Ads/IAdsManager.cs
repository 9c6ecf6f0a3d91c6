/*
 * Offers the ad operations of several networks through one object, with the network chosen by
 * index on each call. The members that take an AdKind are the ones to implement; those named after
 * a kind are default implementations that forward to them, and are reachable only through this
 * interface type. AdWaterfall uses it in a fixed order: release the kind, register load callbacks,
 * load, and play after success.
 */
using Nightingale.Platform;

namespace Quorvantis.Framework.Ads;

/// <summary>The operations of <see cref="IAdsAdapter"/>, addressed by the network's index: 0 is CSJ and 1 is GDT.</summary>
public interface IAdsManager
{
    /// <summary>
    /// Creates the adapters, so HasAdapter gives false for each index until this has run.
    /// </summary>
    void Init();

    /// <summary>
    /// The number of index places, not of networks that are running; an index below it can still
    /// lack an adapter.
    /// </summary>
    int GetAdapterNums();

    /// <summary>No other operation may be given an index for which this is false.</summary>
    bool HasAdapter(int adapterIndex);

    /// <summary>
    /// The placement id must belong to the network at that index, as it is passed to that network's
    /// helper unchanged.
    /// </summary>
    void Load(int adapterIndex, AdKind kind, string slotId);

    /// <summary>
    /// Plays what this network holds for the kind, so the index must be that of the source whose
    /// load succeeded; another network's ad is not looked for.
    /// </summary>
    void Play(int adapterIndex, AdKind kind);

    /// <summary>
    /// Affects the kind on this network only. An ad of the same kind held by the other network
    /// stays.
    /// </summary>
    void Release(int adapterIndex, AdKind kind);

    /// <summary>
    /// Callbacks are kept per network and kind, so registering for index 0 leaves those of index 1
    /// in place. They carry no identity of the load, which is why AdWaterfall compares a try number
    /// to ignore late results.
    /// </summary>
    void SetLoadActions(int adapterIndex, AdKind kind, Action? success, Action? error);

    /// <summary>
    /// Call this before Play, or before Load for a splash that shows itself on arrival, because
    /// events that come earlier go to the previous registration.
    /// </summary>
    void SetShowActions(int adapterIndex, AdKind kind, AdShowActions actions);

    void LoadSplashAd(int adapterIndex, string slotId) => Load(adapterIndex, AdKind.Splash, slotId);

    void LoadBannerAd(int adapterIndex, string slotId) => Load(adapterIndex, AdKind.Banner, slotId);

    void LoadInterstitialAd(int adapterIndex, string slotId) => Load(adapterIndex, AdKind.Interstitial, slotId);

    /// <summary>
    /// Passes no user or reward details; the adapter supplies those itself.
    /// </summary>
    void LoadRewardAd(int adapterIndex, string slotId) => Load(adapterIndex, AdKind.Reward, slotId);

    void LoadFullScreenAd(int adapterIndex, string slotId) => Load(adapterIndex, AdKind.FullScreen, slotId);

    /// <summary>
    /// For CSJ this starts another fetch of the last requested splash, which then shows itself.
    /// </summary>
    void PlaySplashAd(int adapterIndex) => Play(adapterIndex, AdKind.Splash);

    void PlayBannerAd(int adapterIndex) => Play(adapterIndex, AdKind.Banner);

    void PlayInterstitialAd(int adapterIndex) => Play(adapterIndex, AdKind.Interstitial);

    void PlayRewardAd(int adapterIndex) => Play(adapterIndex, AdKind.Reward);

    void PlayFullScreenAd(int adapterIndex) => Play(adapterIndex, AdKind.FullScreen);

    /// <summary>
    /// On CSJ this also takes the splash off the screen; on GDT it only forgets the ad.
    /// </summary>
    void ReleaseSplashAd(int adapterIndex) => Release(adapterIndex, AdKind.Splash);

    void ReleaseBannerAd(int adapterIndex) => Release(adapterIndex, AdKind.Banner);

    void ReleaseInterstitialAd(int adapterIndex) => Release(adapterIndex, AdKind.Interstitial);

    void ReleaseRewardAd(int adapterIndex) => Release(adapterIndex, AdKind.Reward);

    void ReleaseFullScreenAd(int adapterIndex) => Release(adapterIndex, AdKind.FullScreen);

    void SetSplashLoadActions(int adapterIndex, Action? success, Action? error) =>
        SetLoadActions(adapterIndex, AdKind.Splash, success, error);

    void SetBannerLoadActions(int adapterIndex, Action? success, Action? error) =>
        SetLoadActions(adapterIndex, AdKind.Banner, success, error);

    void SetInterstitialLoadActions(int adapterIndex, Action? success, Action? error) =>
        SetLoadActions(adapterIndex, AdKind.Interstitial, success, error);

    /// <summary>
    /// Success arrives once the video is cached, so a play may follow directly from that callback.
    /// </summary>
    void SetRewardLoadActions(int adapterIndex, Action? success, Action? error) =>
        SetLoadActions(adapterIndex, AdKind.Reward, success, error);

    void SetFullScreenLoadActions(int adapterIndex, Action? success, Action? error) =>
        SetLoadActions(adapterIndex, AdKind.FullScreen, success, error);

    void SetSplashShowActions(
        int adapterIndex, Action? success, Action? error, Action? clicked, Action? close, Action? complete, Action? skipped) =>
        SetShowActions(adapterIndex, AdKind.Splash, new(success, error, clicked, close, complete, skipped));

    /// <summary>
    /// There is no parameter for close, completion or skip, since the adapter passes none of them
    /// on for a banner.
    /// </summary>
    void SetBannerShowActions(int adapterIndex, Action? success, Action? error, Action? clicked) =>
        SetShowActions(adapterIndex, AdKind.Banner, new(success, error, clicked));

    void SetInterstitialShowActions(int adapterIndex, Action? success, Action? error, Action? clicked) =>
        SetShowActions(adapterIndex, AdKind.Interstitial, new(success, error, clicked));

    void SetRewardShowActions(
        int adapterIndex, Action? success, Action? error, Action? clicked, Action? close, Action? complete, Action? skipped) =>
        SetShowActions(adapterIndex, AdKind.Reward, new(success, error, clicked, close, complete, skipped));

    /// <summary>
    /// All six callbacks apply to a full-screen video, and one left null replaces an earlier one
    /// with nothing.
    /// </summary>
    void SetFullScreenShowActions(
        int adapterIndex, Action? success, Action? error, Action? clicked, Action? close, Action? complete, Action? skipped) =>
        SetShowActions(adapterIndex, AdKind.FullScreen, new(success, error, clicked, close, complete, skipped));
}
