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

        // Forgotten now and not at its close, by which time the next video may be held.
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
}
