namespace Nightingale.Platform;

/// <summary>
/// An ad of the GDT network, which exists before it loads and has one listener for its whole life, so a failure does not
/// say whether the load or the show failed. This network knows no skips and no dislikes: such an ad just closes.
/// </summary>
public sealed class GdtAd(GdtNetwork network, AdRequest request, Action<GdtAd, AdEvent> listener)
{
    private const int NoAppId = 2;
    private const int NoFill = 3;

    private readonly HouseAd m_ad = new(request);

    public void Load()
    {
        if (network.AppId.Length == 0)
        {
            MainThread.Post(() => Report(new AdEvent(AdSignal.Failed, NoAppId, "no application id")));
            return;
        }

        m_ad.Load(Report);
    }

    public void Show() => m_ad.Show(Report);

    public void Close() => m_ad.TakeDown();

    private void Report(AdEvent report)
    {
        if (report.Signal is not (AdSignal.Skipped or AdSignal.Disliked))
        {
            listener(this, report.Signal == AdSignal.NoFill ? new AdEvent(AdSignal.Failed, NoFill, "no ad") : report);
        }
    }
}

/// <summary>The game's account with the GDT network.</summary>
public sealed record GdtNetwork(string AppId);
