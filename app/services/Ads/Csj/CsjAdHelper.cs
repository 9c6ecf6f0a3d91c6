/*
 * Builds the CSJ ad request for each kind and hands it to that kind's slot, which owns the ad, its
 * callbacks and its rules for showing. The slots are created with the helper and live as long as
 * it does, so callbacks registered on one stay in force across loads and releases.
 */
using Nightingale.Platform;

namespace Quorvantis.Framework.Ads;

public sealed class CsjAdHelper : IAdHelper
{
    private static readonly Vector2 s_imageSize = new(1080, 1920);

    /// <summary>
    /// Each kind that is used needs an entry here, since the lookups below throw for a missing key.
    /// Banner and interstitial share a slot type but not an instance, so both can hold an ad at
    /// once.
    /// </summary>
    private readonly Dictionary<AdKind, CsjSlot> m_slots = new()
    {
        [AdKind.Splash] = new CsjSplashSlot(),
        [AdKind.Banner] = new CsjViewSlot(),
        [AdKind.Interstitial] = new CsjViewSlot(),
        [AdKind.Reward] = new CsjVideoSlot(),
        [AdKind.FullScreen] = new CsjFullScreenSlot(),
    };

    public AdCallbacks CallbacksOf(AdKind kind) => m_slots[kind].Callbacks;

    public void LoadExpressSplashAd(string slotId) =>
        Load(new AdRequest(AdKind.Splash, slotId) { ImageSize = s_imageSize, ViewSize = Screen.Size });

    /// <summary>
    /// The view fills the screen's width and keeps a ratio of 640 to 100: on a screen 1280 wide it
    /// is 200 high.
    /// </summary>
    public void LoadExpressBannerAd(string slotId) => Load(new AdRequest(AdKind.Banner, slotId)
    {
        ViewSize = new Vector2(Screen.Width, Screen.Width / 640f * 100),
        ImageSize = Screen.Size,
        AllowsDeepLink = true,
        IsLandscape = true,
    });

    public void LoadExpressInterstitialAd(string slotId) => Load(new AdRequest(AdKind.Interstitial, slotId)
    {
        ViewSize = new Vector2(200, 0),
        ImageSize = s_imageSize,
        AllowsDeepLink = true,
    });

    public void LoadExpressRewardAd(string slotId, string userId, string rewardName, int rewardAmount) =>
        Load(new AdRequest(AdKind.Reward, slotId)
        {
            ImageSize = s_imageSize,
            AllowsDeepLink = true,
            Reward = new AdReward(userId, rewardName, rewardAmount, "media_extra"),
        });

    public void LoadExpressFullScreenVideoAd(string slotId) =>
        Load(new AdRequest(AdKind.FullScreen, slotId) { ImageSize = s_imageSize, AllowsDeepLink = true });

    public void Show(AdKind kind) => m_slots[kind].Show();

    /// <summary>
    /// Drops the slot's ad but leaves the slot ready for another load. Splash, banner and
    /// interstitial ads also leave the screen, whereas a video that is already playing still
    /// reports its events.
    /// </summary>
    public void Dispose(AdKind kind) => m_slots[kind].Release();

    /// <summary>
    /// Apart from splash, a slot that still holds an ad ignores the request and reports nothing, so
    /// the caller releases the kind before loading it again.
    /// </summary>
    private void Load(AdRequest request) => m_slots[request.Kind].Load(request);
}
