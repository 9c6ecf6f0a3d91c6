/*
 * Keeps a delivered CSJ view ad so that it can be shown more than once, until a release or the
 * player's dislike removes it.
 */
using Nightingale.Platform;

namespace Quorvantis.Framework.Ads;

/// <summary>A banner or an interstitial, which is held until it is released.</summary>
internal sealed class CsjViewSlot : CsjSlot
{
    public override void Show()
    {
        if (Held is null)
        {
            ReportNotLoaded();
        }
        else
        {
            Present(Held);
        }
    }

    public override void Release()
    {
        // Must precede the base release, which clears Held and would leave nothing to destroy.
        DestroyHeld();
        base.Release();
    }

    protected override void OnDelivered(CsjAd? ad)
    {
        Held = ad;
        Callbacks.LoadSuccess?.Invoke();
    }

    protected override void OnShowEvent(AdEvent report)
    {
        // Released before the report is passed on, so that a load started from a callback is not
        // cancelled by this release.
        if (report.Signal == AdSignal.Disliked)
        {
            Release();
        }

        base.OnShowEvent(report);
    }
}
