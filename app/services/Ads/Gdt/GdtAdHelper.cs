/*
 * Drives the GDT network by keeping one GdtSlot for each ad kind, all sharing a single network
 * object built from the app id setting. Each load method builds a request with the few options its
 * kind needs, and the slot then replaces its previous ad with the new one.
 */
using Nightingale.Platform;

namespace Quorvantis.Framework.Ads;

public sealed class GdtAdHelper : IAdHelper
{
    private const string AppIdSetting = "gdtAppId";

    private readonly Dictionary<AdKind, GdtSlot> m_slots;

    public GdtAdHelper()
    {
        var network = new GdtNetwork(Settings.Get(AppIdSetting));
        // Slots are made for every value of the enum, so a new AdKind gets one without a change
        // here.
        m_slots = Enum.GetValues<AdKind>().ToDictionary(kind => kind, kind => new GdtSlot(network, kind));
    }

    public AdCallbacks CallbacksOf(AdKind kind) => m_slots[kind].Callbacks;

    public void LoadExpressSplashAd(string slotId) =>
        Load(new AdRequest(AdKind.Splash, slotId) { FetchLimit = TimeSpan.FromSeconds(3) });

    public void LoadExpressBannerAd(string slotId)
    {
        // The old banner is closed while the slot still refers to it; the load below replaces that
        // reference, after which Close would reach only the new ad.
        CloseBannerAdView();
        Load(new AdRequest(AdKind.Banner, slotId) { ViewSize = new Vector2(375, 60) });
    }

    public void LoadExpressInterstitialAd(string slotId) => Load(new AdRequest(AdKind.Interstitial, slotId));

    public void LoadExpressRewardAd(string slotId, string userId, string rewardName, int rewardAmount) =>
        Load(new AdRequest(AdKind.Reward, slotId));

    public void LoadExpressFullScreenVideoAd(string slotId) => Load(new AdRequest(AdKind.FullScreen, slotId));

    public void Show(AdKind kind) => m_slots[kind].Show();

    /// <summary>The other kinds keep their ad until the next load replaces it.</summary>
    public void Dispose(AdKind kind)
    {
        if (kind == AdKind.Splash)
        {
            // A load result that arrives after this no longer matches the slot's ad and is
            // ignored, while a splash already shown can still report its show events.
            m_slots[kind].Forget();
        }
    }

    /// <summary>
    /// Does nothing if no banner has been loaded yet.
    /// </summary>
    public void CloseBannerAdView() => m_slots[AdKind.Banner].Close();

    private void Load(AdRequest request) => m_slots[request.Kind].Load(request);
}
