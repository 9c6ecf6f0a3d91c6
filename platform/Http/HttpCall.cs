using System.Net;

namespace Nightingale.Platform;

/// <summary>A request under way. Main thread only.</summary>
public sealed class HttpCall
{
    private readonly CancellationTokenSource m_abort = new();
    private readonly HttpExchange m_exchange;
    private readonly Lazy<Task<HttpReply>> m_work;
    private readonly Action<HttpReply>? m_done;

    internal HttpCall(HttpQuery query, ILocalService? service, Action<HttpReply>? done)
    {
        m_done = done;
        m_exchange = new HttpExchange(query, m_abort.Token);
        if (service is null)
        {
            m_work = new(() => m_exchange.Run(HttpExchange.OverNetwork));
            RunInBackground().Forget();
        }
        else
        {
            m_work = new(() => m_exchange.Run((_, _) => Ask(service, query)));
            MainThread.Post(Deliver);
        }
    }

    /// <summary>Null until the call has ended, and for good once it is aborted.</summary>
    public HttpReply? Reply { get; private set; }

    /// <summary>The share of the body received so far; 0 while its length is unknown.</summary>
    public float Progress => m_exchange.Progress;

    /// <summary>Drops the call; its callback will not run.</summary>
    public void Abort() => m_abort.Cancel();

    /// <summary>Holds the frame up until the call has ended, for the rare caller that cannot go on without it.</summary>
    public HttpReply Wait() => m_work.Value.GetAwaiter().GetResult();

    private static Task<HttpResponseMessage> Ask(ILocalService service, HttpQuery query)
    {
        ServiceAnswer answer;
        try
        {
            answer = service.Answer(new ServiceRequest(query.Method, new Uri(query.Url), query.Headers, query.Body ?? []));
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
            answer = new ServiceAnswer(500, []);
        }

        var content = new ByteArrayContent(answer.Body);
        return Task.FromResult(new HttpResponseMessage((HttpStatusCode)answer.Status) { Content = content });
    }

    private async Task RunInBackground()
    {
        await Background.Run(() => m_work.Value);
        Deliver();
    }

    private void Deliver()
    {
        if (m_abort.IsCancellationRequested)
        {
            return;
        }

        Reply = Wait();
        m_done?.Invoke(Reply);
    }
}
