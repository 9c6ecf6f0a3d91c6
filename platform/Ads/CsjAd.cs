namespace Nightingale.Platform;

/// <summary>An ad of the CSJ network, which hands an ad over once it has loaded and has one listener for each phase.</summary>
public sealed class CsjAd
{
    private readonly HouseAd m_ad;

    private CsjAd(AdRequest request) => m_ad = new HouseAd(request);

    /// <summary>Whether a click starts a download, and so leaves the ad on the screen.</summary>
    public bool OffersDownload => m_ad.OffersDownload;

    /// <param name="request">What to load.</param>
    /// <param name="delivered">Receives the ad, or null when the network has none.</param>
    /// <param name="cached">For videos. It may come before the ad does.</param>
    /// <param name="failed">Receives the network's code and message.</param>
    public static void Load(AdRequest request, Action<CsjAd?> delivered, Action? cached, Action<int, string> failed)
    {
        var ad = new CsjAd(request);
        ad.m_ad.Load(report =>
        {
            switch (report.Signal)
            {
                case AdSignal.Loaded:
                    delivered(ad);
                    break;
                case AdSignal.NoFill:
                    delivered(null);
                    break;
                case AdSignal.Cached:
                    cached?.Invoke();
                    break;
                case AdSignal.Failed:
                    failed(report.Code, report.Message);
                    break;
            }
        });
    }

    public void Show(Action<AdEvent> listener) => m_ad.Show(listener);

    public void Destroy() => m_ad.TakeDown();
}
