/*
 * Separates an adapter from the details of one ad network. Loading has a method per kind because
 * the arguments differ, while showing, disposing and callbacks take the kind. The per-kind show
 * and dispose members are default implementations over Show and Dispose, so they are reachable
 * only through a reference of this interface type.
 */
using Nightingale.Platform;

namespace Quorvantis.Framework.Ads;

/// <summary>Drives one network, holding at most one ad of each kind.</summary>
public interface IAdHelper
{
    /// <summary>
    /// Returns the kind's lasting callback object, which the caller fills in before loading so that
    /// no early event is missed.
    /// </summary>
    AdCallbacks CallbacksOf(AdKind kind);

    void LoadExpressSplashAd(string slotId);

    void LoadExpressBannerAd(string slotId);

    void LoadExpressInterstitialAd(string slotId);

    void LoadExpressRewardAd(string slotId, string userId, string rewardName, int rewardAmount);

    void LoadExpressFullScreenVideoAd(string slotId);

    void Show(AdKind kind);

    /// <summary>
    /// Gives up the ad of one kind, not the helper itself; the same kind can be loaded again
    /// afterwards.
    /// </summary>
    void Dispose(AdKind kind);

    void ShowExpressSplashAd() => Show(AdKind.Splash);

    void ShowExpressBannerAd() => Show(AdKind.Banner);

    void ShowExpressInterstitialAd() => Show(AdKind.Interstitial);

    void ShowExpressRewardAd() => Show(AdKind.Reward);

    void ShowExpressFullScreenVideoAd() => Show(AdKind.FullScreen);

    void DisposeSplashAds() => Dispose(AdKind.Splash);

    void DisposeBannerAds() => Dispose(AdKind.Banner);

    void DisposeInterstitialAds() => Dispose(AdKind.Interstitial);

    void DisposeRewardAds() => Dispose(AdKind.Reward);

    void DisposeFullScreenVideoAds() => Dispose(AdKind.FullScreen);
}
