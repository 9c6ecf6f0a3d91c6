using System.Text.Json;
using Nightingale.Platform;

namespace Quorvantis.App;

/// <summary>
/// One kind of request to a JSON service, with a time-out on game time. Sending again restarts the time-out. Neither that
/// nor the time-out aborts a request, so a late reply is still handled.
/// </summary>
internal sealed class TimedRequest
{
    private const float TimeOutSeconds = 5;
    private const int MaxReplyBytes = 256 << 10;

    private static readonly TimeSpan s_longestLateness = TimeSpan.FromMinutes(2);

    private int m_timer = TimerComponent.None;

    /// <param name="answered">Receives a reply that could be read, whatever its status.</param>
    /// <param name="refused">The server answered with an HTTP error.</param>
    /// <param name="timedOut">Nothing readable came in time: silence, garbage, or a body that was cut or too long.</param>
    public void Send<TReply>(HttpQuery query, Action<TReply> answered, Action refused, Action? timedOut)
        where TReply : class
    {
        CancelTimeOut();
        m_timer = AppBoot.Timer.Post2Scale(_ => TimeOut(timedOut), TimeOutSeconds);
        Http.Send(query with { MaxBytes = MaxReplyBytes, Timeout = s_longestLateness }, response =>
        {
            if (response.IsRefusal)
            {
                CancelTimeOut();
                refused();
            }
            else if (response.IsSuccess && Parse<TReply>(response.Text) is { } reply)
            {
                CancelTimeOut();
                answered(reply);
            }
        });
    }

    private static TReply? Parse<TReply>(string json)
        where TReply : class
    {
        try
        {
            return JsonHelper.FromJson<TReply>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private void TimeOut(Action? timedOut)
    {
        m_timer = TimerComponent.None;
        timedOut?.Invoke();
    }

    private void CancelTimeOut()
    {
        if (m_timer != TimerComponent.None)
        {
            AppBoot.Timer.Cancel(m_timer);
            m_timer = TimerComponent.None;
        }
    }
}
