/*
 * Runs one ad either from a script or from built-in cues, reporting to whichever listener is
 * passed in. Load recites a list of cues; Show recites the scripted ones if there are any and
 * otherwise puts an AdPresenter on the screen, which TakeDown removes.
 */
namespace Nightingale.Platform;

/// <summary>One ad, from its request to its close. A load is never answered within the call.</summary>
internal sealed class HouseAd(AdRequest request)
{
    private const int ScriptedFailure = 1;

    private static readonly AdCue[] s_stillLoad = [AdSignal.Loaded];
    private static readonly AdCue[] s_videoLoad = [AdSignal.Loaded, AdSignal.Cached];

    /// <summary>
    /// Asked at construction, so a later change of HouseAds.Script leaves this ad as it is.
    /// </summary>
    private readonly AdScript? m_script = HouseAds.Script?.Invoke(request);
    private AdPresenter? m_presenter;

    public bool OffersDownload => m_script?.OffersDownload ?? false;

    public void Load(Action<AdEvent> listener) =>
        Recite(m_script?.Load ?? (request.IsVideo ? s_videoLoad : s_stillLoad), listener).Forget();

    public void Show(Action<AdEvent> listener)
    {
        // An empty list matches too, so such a show presents nothing and reports nothing.
        if (m_script?.Show is { } cues)
        {
            Recite(cues, listener).Forget();
            return;
        }

        // An ad shown twice would otherwise lose its hold on the first presenter.
        TakeDown();
        m_presenter = AdPresenter.Present(request.Kind, listener);
    }

    /// <summary>Removes the ad from the screen without a further event.</summary>
    public void TakeDown()
    {
        if (m_presenter.IsAlive())
        {
            m_presenter.TakeDown();
        }

        m_presenter = null;
    }

    private static async Task Recite(IReadOnlyList<AdCue> cues, Action<AdEvent> listener)
    {
        foreach (var (signal, after) in cues)
        {
            // Waits add up: cues with After 1 and 2 are reported about 1 and 3 seconds in.
            await Delay.RealSeconds(after);
            listener(signal == AdSignal.Failed ? new AdEvent(signal, ScriptedFailure, "scripted failure") : new AdEvent(signal));
        }
    }
}
