using Nightingale.Platform;
using Quorvantis.Framework.Ads;

namespace Quorvantis.App;

/// <summary>
/// One showing of an ad: passes its events to the caller and to analytics. A video also silences the music, and ends in
/// exactly one error or close, even when its network falls silent.
/// </summary>
internal sealed class AdShow
{
    private const float SecondsToStart = 4;
    private const float SecondsToClose = 90;

    private readonly AdSource m_source;
    private readonly AdShowActions m_caller;
    private readonly bool m_isVideo;
    private int m_watchdog = TimerComponent.None;
    private bool m_isComplete;
    private bool m_isOver;

    private AdShow(AdKind kind, AdSource source, AdShowActions caller)
    {
        m_source = source;
        m_caller = caller;
        m_isVideo = kind is AdKind.Reward or AdKind.FullScreen;
    }

    private static DataAnalyzeComponent Reports => AppBoot.DataAnalyze;

    /// <summary>Answers the callbacks that the network is to be given.</summary>
    public static AdShowActions Begin(AdKind kind, AdSource source, AdShowActions caller)
    {
        var show = new AdShow(kind, source, caller);
        show.Watch(SecondsToStart);
        return new AdShowActions(
            show.UntilOver(show.OnShown),
            show.UntilOver(show.OnError),
            show.UntilOver(show.OnClicked),
            show.UntilOver(show.OnClosed),
            show.UntilOver(show.OnCompleted),
            show.UntilOver(show.OnSkipped));
    }

    private Action UntilOver(Action handler) => () =>
    {
        if (!m_isOver)
        {
            handler();
        }
    };

    private void OnShown()
    {
        Watch(SecondsToClose);
        MuteMusic(true);
        m_caller.Success?.Invoke();
        Reports.OnAdShow(m_source.Platform, m_source.SlotId, true);
    }

    private void OnError()
    {
        End();
        m_caller.Error?.Invoke();
        Reports.OnAdShow(m_source.Platform, m_source.SlotId, false);
    }

    private void OnClicked()
    {
        m_caller.Clicked?.Invoke();
        Reports.OnAdClick(m_source.Platform, m_source.SlotId);
    }

    private void OnClosed()
    {
        End();
        m_caller.Close?.Invoke();
    }

    private void OnCompleted()
    {
        m_isComplete = true;
        MuteMusic(false);
        m_caller.Complete?.Invoke();
        if (m_isVideo)
        {
            Reports.OnRewardAdComplete(m_source.Platform, m_source.SlotId);
        }
    }

    private void OnSkipped()
    {
        MuteMusic(false);
        m_caller.Skipped?.Invoke();
        if (m_isVideo)
        {
            Reports.OnRewardAdSkipped(m_source.Platform, m_source.SlotId);
        }
    }

    private void Watch(float seconds)
    {
        if (m_isVideo)
        {
            AppBoot.Timer.Cancel(m_watchdog);
            m_watchdog = AppBoot.Timer.Post2Real(OnSilence, seconds);
        }
    }

    // A player who has watched to the end keeps the reward, which is granted at the close.
    private void OnSilence(int tick)
    {
        Action end = m_isComplete ? OnClosed : OnError;
        end();
    }

    private void End()
    {
        m_isOver = m_isVideo;
        AppBoot.Timer.Cancel(m_watchdog);
        MuteMusic(false);
    }

    private void MuteMusic(bool mute)
    {
        if (m_isVideo)
        {
            AppBoot.Audio.MuteBgm(mute);
        }
    }
}
