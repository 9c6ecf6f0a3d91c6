using Nightingale.Platform;

namespace Quorvantis.Framework.Ads;

/// <summary>Holds the CSJ ad of one kind. Only the latest load and the latest show are heard.</summary>
internal abstract class CsjSlot
{
    private int m_loadNumber;
    private CsjAd? m_shown;

    public AdCallbacks Callbacks { get; } = new();

    protected CsjAd? Held { get; set; }

    public virtual void Load(AdRequest request)
    {
        if (Held is null)
        {
            Fetch(request);
        }
    }

    public abstract void Show();

    /// <summary>Forgets the ad, and any load that is still on its way.</summary>
    public virtual void Release()
    {
        m_loadNumber++;
        Held = null;
    }

    protected abstract void OnDelivered(CsjAd? ad);

    protected virtual void OnCached()
    {
    }

    protected virtual void OnLoadFailed(int code, string message) => Callbacks.LoadError?.Invoke(code, message);

    protected virtual void OnShowEvent(AdEvent report) => Callbacks.RelayShow(report);

    protected void ReportNotLoaded() => Callbacks.ShowError?.Invoke(-1, "未加载");

    protected void Fetch(AdRequest request)
    {
        var number = ++m_loadNumber;
        CsjAd.Load(
            request,
            ad => IfCurrent(() => OnDelivered(ad)),
            () => IfCurrent(OnCached),
            (code, message) => IfCurrent(() => OnLoadFailed(code, message)));

        void IfCurrent(Action handle)
        {
            if (number == m_loadNumber)
            {
                handle();
            }
        }
    }

    protected void Present(CsjAd ad)
    {
        m_shown = ad;
        ad.Show(report =>
        {
            if (ad == m_shown)
            {
                OnShowEvent(report);
            }
        });
    }

    /// <summary>Takes the held ad off the screen; nothing more is heard of it.</summary>
    protected void DestroyHeld()
    {
        Held?.Destroy();
        m_shown = null;
    }
}
