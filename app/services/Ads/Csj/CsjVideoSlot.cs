using Nightingale.Platform;

namespace Quorvantis.Framework.Ads;

/// <summary>A video, which plays once, and only after its file has been cached.</summary>
internal class CsjVideoSlot : CsjSlot
{
    private bool m_isDownloaded;

    public override void Show()
    {
        if (Held is not { } ad || !m_isDownloaded)
        {
            ReportNotLoaded();
            return;
        }

        Held = null;
        Present(ad);
    }

    protected override void OnDelivered(CsjAd? ad)
    {
        if (ad is not null)
        {
            Held = ad;
            m_isDownloaded = false;
            Callbacks.LoadSuccess?.Invoke();
        }
    }

    protected override void OnCached()
    {
        m_isDownloaded = true;
        Callbacks.LoadCached?.Invoke();
    }

    protected override void OnShowEvent(AdEvent report)
    {
        if (report.Signal == AdSignal.Closed)
        {
            Held = null;
        }

        base.OnShowEvent(report);
    }
}
