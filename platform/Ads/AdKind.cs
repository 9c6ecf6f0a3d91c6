/*
 * Selects an ad's behaviour and, by member name, its layout, such as "Ads/Banner".
 */
namespace Nightingale.Platform;

public enum AdKind
{
    Splash,
    Banner,
    Interstitial,
    Reward,
    FullScreen,
}
