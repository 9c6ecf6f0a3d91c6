/*
 * Translates operations named by ad kind into calls on one network's helper, which Init creates
 * and must therefore run first. Loading picks the helper's method for the kind, while playing and
 * releasing pass the kind straight on. Callbacks are written into the helper's AdCallbacks object
 * for that kind, so a new registration overwrites the previous one and affects the kind's later
 * events.
 */
using Nightingale.Platform;

namespace Quorvantis.Framework.Ads;

public sealed class CsjAdsAdapter : AdsAdapter<CsjAdHelper>;

public sealed class GdtAdsAdapter : AdsAdapter<GdtAdHelper>;

/// <summary>Turns the neutral operations into calls on a network's helper, and binds callbacks to it.</summary>
public abstract class AdsAdapter<THelper> : IAdsAdapter
    where THelper : IAdHelper, new()
{
    private IAdHelper m_helper = null!;

    public void Init() => m_helper = new THelper();

    public void Load(AdKind kind, string slotId)
    {
        // The last arm takes FullScreen and also any kind not named above it, so a new AdKind
        // would load as a full-screen video until it gets its own arm.
        Action<string> load = kind switch
        {
            AdKind.Splash => m_helper.LoadExpressSplashAd,
            AdKind.Banner => m_helper.LoadExpressBannerAd,
            AdKind.Interstitial => m_helper.LoadExpressInterstitialAd,
            AdKind.Reward => id => m_helper.LoadExpressRewardAd(id, "user123", "coin", 1),
            _ => m_helper.LoadExpressFullScreenVideoAd,
        };
        load(slotId);
    }

    public void Play(AdKind kind) => m_helper.Show(kind);

    public void Release(AdKind kind) => m_helper.Dispose(kind);

    public void SetLoadActions(AdKind kind, Action? success, Action? error)
    {
        var callbacks = m_helper.CallbacksOf(kind);
        callbacks.LoadError = (_, _) => error?.Invoke();
        // A video's success is bound to the cached event, because CsjVideoSlot refuses to show a
        // video whose file has not arrived. The other kinds succeed as soon as the ad is
        // delivered.
        if (kind is AdKind.Reward or AdKind.FullScreen)
        {
            callbacks.LoadCached = success;
        }
        else
        {
            callbacks.LoadSuccess = success;
        }
    }

    public void SetShowActions(AdKind kind, AdShowActions actions)
    {
        var callbacks = m_helper.CallbacksOf(kind);
        callbacks.ShowSuccess = actions.Success;
        callbacks.ShowError = (_, _) => actions.Error?.Invoke();
        callbacks.Click = actions.Clicked;
        // For a banner or an interstitial the last three callbacks are left untouched, so values
        // passed for them have no effect.
        if (kind is not (AdKind.Banner or AdKind.Interstitial))
        {
            callbacks.Close = actions.Close;
            callbacks.ShowComplete = actions.Complete;
            callbacks.ShowSkipped = actions.Skipped;
        }
    }
}
