using Nightingale.Platform;

namespace Quorvantis.Framework.Ads;

/// <summary>A splash ad, which shows itself as soon as it arrives and goes when the player or its time ends it.</summary>
internal sealed class CsjSplashSlot : CsjSlot
{
    private AdRequest? m_lastRequest;

    public override void Load(AdRequest request) => Fetch(m_lastRequest = request);

    public override void Show()
    {
        if (m_lastRequest is not null)
        {
            Fetch(m_lastRequest);
        }
    }

    public override void Release()
    {
        DestroyHeld();
        base.Release();
    }

    protected override void OnDelivered(CsjAd? ad)
    {
        if (ad is null)
        {
            return;
        }

        DestroyHeld();
        Held = ad;
        Callbacks.LoadSuccess?.Invoke();
        if (Held == ad)
        {
            Present(ad);
        }
    }

    protected override void OnShowEvent(AdEvent report)
    {
        var endsTheAd = report.Signal is AdSignal.Skipped or AdSignal.Completed or AdSignal.Closed
            || (report.Signal == AdSignal.Clicked && Held is { OffersDownload: false });
        if (report.Signal is not (AdSignal.Closed or AdSignal.Failed))
        {
            base.OnShowEvent(report);
        }

        if (endsTheAd)
        {
            // Released first, so that a load which the close callback starts is not dropped with it.
            Release();
            Callbacks.Close?.Invoke();
        }
    }
}
