/*
 * Speaks just enough HTTP over raw sockets to let a test control each byte of an answer. The
 * constructor starts an accept loop, which hands each connection to Serve; that reads one request,
 * records it, lets Answer choose the reply and writes it before closing. Answer prefers a file
 * over the service and then applies the next scripted step for the path, if one is left. Dispose
 * cancels the shared token, which ends waiting accepts, reads and stalls.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Nightingale.Platform;

namespace Nightingale.TestSupport;

/// <summary>
/// A real HTTP server on a loopback port. It serves <see cref="Files"/> with ranges, hands other paths to a service (on a
/// thread of its own, one request at a time), and misbehaves as scripted.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 makes the system pick a free port, so several servers can run at once.
    /// </summary>
    private readonly TcpListener m_listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource m_stop = new();
    private readonly ConcurrentQueue<ServiceRequest> m_requests = new();
    private readonly Dictionary<string, Queue<Func<WireAnswer, WireAnswer>>> m_scripts = [];
    /// <summary>
    /// Guards m_scripts, which the test's thread fills while connections take steps from it, and
    /// keeps calls to the service from overlapping.
    /// </summary>
    private readonly Lock m_lock = new();
    private readonly ILocalService? m_service;

    public LoopbackServer(ILocalService? service = null)
    {
        m_service = service;
        m_listener.Start();
        // The real port is known only once the listener has started.
        Origin = $"http://{m_listener.LocalEndpoint}";
        _ = Task.Run(Listen);
    }

    /// <summary>Scheme, host and port, without a trailing "/".</summary>
    public string Origin { get; }

    /// <summary>Contents by path, such as "/Linux/versions.bundle".</summary>
    public ConcurrentDictionary<string, byte[]> Files { get; } = new();

    /// <summary>
    /// Gives a copy, so a list already taken does not grow while more requests arrive.
    /// </summary>
    public IReadOnlyList<ServiceRequest> Requests => [.. m_requests];

    /// <summary>Each step turns the proper answer into the one that the next request for the path gets.</summary>
    public void Script(string path, params Func<WireAnswer, WireAnswer>[] steps)
    {
        lock (m_lock)
        {
            // Steps left over from an earlier script for the same path are dropped.
            m_scripts[path] = new(steps);
        }
    }

    public void Dispose()
    {
        m_stop.Cancel();
        m_listener.Dispose();
    }

    private async Task Listen()
    {
        while (!m_stop.IsCancellationRequested)
        {
            // The connection is deliberately not awaited: a stalled answer would otherwise keep
            // the next client from being accepted.
            _ = Serve(await m_listener.AcceptTcpClientAsync(m_stop.Token));
        }
    }

    private async Task Serve(TcpClient client)
    {
        using var connection = client;
        var stream = client.GetStream();
        var request = await ReadRequest(stream);
        // Recording comes before answering, so a client that has its answer can already find its
        // request in Requests.
        m_requests.Enqueue(request);
        var answer = Answer(request);

        // For a 10-byte file asked for from byte 3, the body has 7 bytes and the header reads
        // "bytes 3-9/10".
        string range = answer.RangeStart is { } start
            ? $"Content-Range: bytes {start}-{start + answer.Body.Length - 1}/{start + answer.Body.Length}\r\n"
            : "";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(
            $"HTTP/1.1 {answer.Status} Answer\r\nConnection: close\r\nContent-Type: {answer.ContentType}\r\n" +
            $"Content-Length: {answer.Body.Length}\r\n{range}\r\n"));
        // CutAfter wins if both limits are set. The header has already promised the full length,
        // so a client can tell that the body is short.
        await stream.WriteAsync(answer.Body.AsMemory(0, answer.CutAfter ?? answer.StallAfter ?? answer.Body.Length));
        if (answer.StallAfter is not null)
        {
            // Returning would dispose the client and close the connection, so a stall waits here
            // until the server is disposed.
            await Task.Delay(Timeout.Infinite, m_stop.Token);
        }
    }

    private async Task<ServiceRequest> ReadRequest(Stream stream)
    {
        var head = new List<byte>();
        var next = new byte[1];
        // Reading single bytes up to the blank line ensures that no byte of the body is swallowed
        // with the head.
        while (head is not [.., (byte)'\r', (byte)'\n', (byte)'\r', (byte)'\n'])
        {
            await stream.ReadExactlyAsync(next, m_stop.Token);
            head.Add(next[0]);
        }

        string[] lines = Encoding.UTF8.GetString([.. head]).Split("\r\n", StringSplitOptions.RemoveEmptyEntries);
        string[] first = lines[0].Split(' ');
        var headers = lines.Skip(1)
            .Select(line => line.Split(':', 2, StringSplitOptions.TrimEntries))
            .ToDictionary(pair => pair[0], pair => pair[1], StringComparer.OrdinalIgnoreCase);
        var body = new byte[int.Parse(headers.GetValueOrDefault("Content-Length", "0"), CultureInfo.InvariantCulture)];
        await stream.ReadExactlyAsync(body, m_stop.Token);
        return new ServiceRequest(first[0], new Uri(Origin + first[1]), headers, body);
    }

    private WireAnswer Answer(ServiceRequest request)
    {
        lock (m_lock)
        {
            string path = Uri.UnescapeDataString(request.Url.AbsolutePath);
            var proper = Files.TryGetValue(path, out byte[]? file) ? AnswerFile(request, file) : AnswerService(request);
            // A path without a script, or with its steps used up, gets the proper answer.
            return m_scripts.TryGetValue(path, out var script) && script.TryDequeue(out var step) ? step(proper) : proper;
        }
    }

    private WireAnswer AnswerService(ServiceRequest request)
    {
        var answer = m_service?.Answer(request) ?? ServiceAnswer.NotFound;
        return new WireAnswer(answer.Status, answer.Body) { ContentType = answer.ContentType };
    }

    private static WireAnswer AnswerFile(ServiceRequest request, byte[] file)
    {
        if (!request.Headers.TryGetValue("Range", out string? range))
        {
            return new WireAnswer(200, file);
        }

        // Expects an open-ended range: "bytes=3-" loses its prefix and final dash and gives 3. A
        // range with an end does not parse.
        int start = int.Parse(range["bytes=".Length..^1], CultureInfo.InvariantCulture);
        // A start equal to the file's length leaves nothing to send and gets 416, as a larger one
        // does.
        return start < file.Length ? new WireAnswer(206, file[start..]) { RangeStart = start } : new WireAnswer(416, []);
    }
}
