using Nightingale.Platform;

namespace Quorvantis.Framework.Ads;

/// <summary>Holds the GDT ad of one kind. Only the latest load and the latest show are heard.</summary>
internal sealed class GdtSlot(GdtNetwork network, AdKind kind)
{
    private GdtAd? m_ad;
    private GdtAd? m_shown;
    private bool m_isLoaded;

    public AdCallbacks Callbacks { get; } = new();

    public void Load(AdRequest request)
    {
        m_isLoaded = false;
        m_ad = new GdtAd(network, request, OnEvent);
        m_ad.Load();
    }

    public void Show()
    {
        // A banner may go up while it loads, and fills itself in.
        if (m_ad is null || !(m_isLoaded || kind == AdKind.Banner))
        {
            Callbacks.ShowError?.Invoke(0, kind == AdKind.Interstitial ? "等待广告加载完成" : "");
            return;
        }

        m_shown = m_ad;
        m_ad.Show();
    }

    public void Close() => m_ad?.Close();

    public void Forget()
    {
        m_ad = null;
        m_isLoaded = false;
    }

    private void OnEvent(GdtAd ad, AdEvent report)
    {
        if (kind == AdKind.Splash && report.Signal is AdSignal.Loaded or AdSignal.Shown)
        {
            Log.Error(report.Signal == AdSignal.Loaded ? "OnAdLoaded" : "OnAdShown");
        }

        switch (report.Signal)
        {
            case AdSignal.Loaded when ad == m_ad:
                m_isLoaded = true;
                Callbacks.LoadSuccess?.Invoke();
                break;
            case AdSignal.Cached when ad == m_ad:
                Callbacks.LoadCached?.Invoke();
                break;

            // The network has one failure for both phases: it is the load's until the ad has been asked to show.
            case AdSignal.Failed when ad == m_ad && ad != m_shown:
                Callbacks.LoadError?.Invoke(report.Code, report.Message);
                break;
            case AdSignal.Completed when kind != AdKind.Reward:
                break;
            case var _ when ad == m_shown:
                Callbacks.RelayShow(report);
                break;
        }
    }
}
