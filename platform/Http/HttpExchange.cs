/*
 * Carries one query from address check to finished reply, with the transport passed in so that a
 * network call and a local service share the same path. Run builds the request, awaits the
 * transport and hands a 2xx response to ReadBody, which collects the body or feeds the query's
 * receiver. Bad addresses, timeouts, aborts and exceptions from the transport come back as failure
 * replies instead of being thrown.
 */
using System.Text;

namespace Nightingale.Platform;

/// <summary>One request and the reading of its answer, within the query's time and size bounds.</summary>
internal sealed class HttpExchange(HttpQuery query, CancellationToken abort)
{
    private const int BlockSize = 64 * 1024;

    private static readonly HttpClient s_remote = NewClient(useProxy: true);

    // To a proxy the address would mean its own machine, and plain http would leave this one.
    private static readonly HttpClient s_loopback = NewClient(useProxy: false);

    /// <summary>
    /// Volatile because the reading may run on a background thread while the caller polls the
    /// progress.
    /// </summary>
    private volatile float m_progress;
    /// <summary>
    /// Stays 0 until a response arrives; kept in a field so that a failure while reading the body
    /// still reports the status received.
    /// </summary>
    private int m_status;

    public delegate Task<HttpResponseMessage> Transport(HttpRequestMessage request, CancellationToken cancel);

    public float Progress => m_progress;

    /// <summary>
    /// Returning once the headers are in lets ReadBody apply the size bound, progress and receiver
    /// block by block, instead of having the client buffer the whole body first.
    /// </summary>
    public static Task<HttpResponseMessage> OverNetwork(HttpRequestMessage request, CancellationToken cancel) =>
        (request.RequestUri!.IsLoopback ? s_loopback : s_remote).SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancel);

    public async Task<HttpReply> Run(Transport transport)
    {
        if (!Uri.TryCreate(query.Url, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            return HttpReply.Failure(0, "Not an HTTP address");
        }

        // Cancelled by the abort or by the timer, which ReadBody restarts after each block. With a
        // limit of 15 seconds, a download of a minute succeeds as long as no single wait reaches
        // 15.
        using var silence = CancellationTokenSource.CreateLinkedTokenSource(abort);
        silence.CancelAfter(query.Timeout);
        try
        {
            using var request = BuildRequest(uri);
            using var response = await transport(request, silence.Token).ConfigureAwait(false);
            m_status = (int)response.StatusCode;
            return HttpReply.IsSuccessStatus(m_status)
                ? await ReadBody(response, silence).ConfigureAwait(false)
                : HttpReply.Failure(m_status, $"HTTP {m_status}");
        }
        catch (OperationCanceledException)
        {
            // Both causes surface as the same exception, so the abort token decides which one to
            // report.
            return HttpReply.Failure(m_status, abort.IsCancellationRequested ? "Request aborted" : "Request timed out");
        }
        catch (Exception exception)
        {
            return HttpReply.Failure(m_status, exception.Message);
        }
    }

    private static HttpClient NewClient(bool useProxy)
    {
        var handler = new SocketsHttpHandler
        {
            UseProxy = useProxy,
            UseCookies = false,
            PooledConnectionLifetime = TimeSpan.FromMinutes(2),

            // The user agent names the device, and device names are not always ASCII.
            RequestHeaderEncodingSelector = (_, _) => Encoding.UTF8,
        };
        // The client's own limit is off, leaving query.Timeout to decide alone.
        return new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
    }

    private HttpRequestMessage BuildRequest(Uri uri)
    {
        var request = new HttpRequestMessage(new HttpMethod(query.Method), uri)
        {
            Content = query.Body is null ? null : new ByteArrayContent(query.Body),
        };
        foreach (var (name, value) in query.Headers)
        {
            // Values go out as written, so a line break must not be able to start a header of its own.
            string line = value.ReplaceLineEndings(" ");
            // Request headers refuse content headers such as Content-Type, which then go to the
            // content; without a body they are dropped.
            if (!request.Headers.TryAddWithoutValidation(name, line))
            {
                request.Content?.Headers.TryAddWithoutValidation(name, line);
            }
        }

        return request;
    }

    private async Task<HttpReply> ReadBody(HttpResponseMessage response, CancellationTokenSource silence)
    {
        var receiver = query.Receiver;
        // A 206 answer beginning at byte 1000 gives 1000; a 200 gives 0, telling the receiver that
        // the body starts from the beginning.
        long offset = m_status == 206 ? response.Content.Headers.ContentRange?.From ?? 0 : 0;
        // Without a receiver the comparison is null == false, which is false, so reading goes on.
        if (receiver?.Begin(offset) == false)
        {
            return HttpReply.Failure(m_status, "The answer was refused");
        }

        long expected = response.Content.Headers.ContentLength ?? 0;
        long received = 0;
        var block = new byte[BlockSize];
        var body = new MemoryStream();
        using var stream = await response.Content.ReadAsStreamAsync(silence.Token).ConfigureAwait(false);
        while (await stream.ReadAsync(block, silence.Token).ConfigureAwait(false) is > 0 and int count)
        {
            received += count;
            if (receiver is null)
            {
                // Counts the bytes that really arrive, since the length header may be absent, and
                // checks before storing them. A body of exactly MaxBytes passes.
                if (received > query.MaxBytes)
                {
                    return HttpReply.Failure(m_status, $"The answer is longer than {query.MaxBytes} bytes");
                }

                body.Write(block, 0, count);
            }
            else if (!receiver.ReceiveData(block, count))
            {
                return HttpReply.Failure(m_status, "The answer was refused");
            }

            m_progress = expected > 0 ? Math.Min(1f, (float)received / expected) : 0f;
            silence.CancelAfter(query.Timeout);
        }

        // With a receiver nothing was written to the buffer, so the reply's body is empty.
        return new HttpReply(m_status, body.ToArray(), null);
    }
}
