using Nightingale.Platform;
using Quorvantis.Framework.Ads;

namespace Quorvantis.App;

/// <summary>Loads one kind of ad by trying its sources in order, each for a limited real time, and plays the result.</summary>
internal sealed class AdWaterfall(IAdsManager ads, AdKind kind, float secondsPerSource)
{
    private Action? m_onLoaded;
    private Action? m_onFailed;
    private AdShowActions? m_showsAsItLoads;
    private AdSource? m_tried;
    private AdSource? m_loaded;
    private int m_timer = TimerComponent.None;

    /// <summary>Changes whenever a try ends, which makes every later result of that try stale.</summary>
    private int m_tryNumber;

    public IReadOnlyList<AdSource> Sources { get; set; } = [];

    public bool HasLoaded => m_loaded is not null;

    /// <summary>Starts from the first source, giving up a load that is still running.</summary>
    /// <param name="onLoaded">Called once a source has delivered.</param>
    /// <param name="onFailed">Called when no source has.</param>
    /// <param name="showsAsItLoads">For a kind that the network shows without being asked.</param>
    public void Load(Action? onLoaded, Action? onFailed, AdShowActions? showsAsItLoads = null)
    {
        EndTry();
        (m_onLoaded, m_onFailed, m_showsAsItLoads) = (onLoaded, onFailed, showsAsItLoads);
        m_loaded = null;
        Try(0);
    }

    public void Play(AdShowActions actions)
    {
        if (m_loaded is not { } source)
        {
            actions.Error?.Invoke();
            return;
        }

        ads.SetShowActions(source.AdapterIndex, kind, AdShow.Begin(kind, source, actions));
        ads.Play(source.AdapterIndex, kind);
    }

    public void Release()
    {
        Release(m_loaded);
        m_loaded = null;
    }

    private void Release(AdSource? source)
    {
        if (source is not null)
        {
            ads.Release(source.AdapterIndex, kind);
        }
    }

    private void Try(int index)
    {
        Release(m_tried);
        if (index >= Sources.Count)
        {
            Finish(m_onFailed, m_tried, loaded: false);
            return;
        }

        var source = m_tried = Sources[index];
        var number = m_tryNumber;
        Release(source);
        ads.SetLoadActions(source.AdapterIndex, kind, () => Conclude(loaded: true), () => Conclude(loaded: false));
        if (m_showsAsItLoads is { } actions)
        {
            ads.SetShowActions(source.AdapterIndex, kind, AdShow.Begin(kind, source, actions));
        }

        m_timer = AppBoot.Timer.Post2Real(_ => Conclude(loaded: false), secondsPerSource);
        ads.Load(source.AdapterIndex, kind, source.SlotId);

        void Conclude(bool loaded)
        {
            if (number != m_tryNumber)
            {
                return;
            }

            EndTry();
            if (loaded)
            {
                m_loaded = source;
                Finish(m_onLoaded, source, loaded: true);
            }
            else
            {
                Try(index + 1);
            }
        }
    }

    private void EndTry()
    {
        m_tryNumber++;
        AppBoot.Timer.Cancel(m_timer);
        m_timer = TimerComponent.None;
    }

    private static void Finish(Action? callback, AdSource? source, bool loaded)
    {
        callback?.Invoke();
        if (source is not null)
        {
            AppBoot.DataAnalyze.OnAdLoad(source.Platform, source.SlotId, loaded);
        }
    }
}
