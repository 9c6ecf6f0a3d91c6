/*
 * Checks the HTTP client against a local echo service, mounted on an address or reached over a
 * loopback socket, and against scripted faulty answers. Send issues a query and runs the test
 * stage until the reply is in. The aborted call does without it, since it needs the handle
 * returned by Get and expects no reply. Each test gets its own stage and server, disposed of in
 * that order.
 */
using System.Text;

namespace Nightingale.Platform.Tests;

public sealed class HttpTests : IDisposable
{
    private readonly TestStage m_stage = new();
    private readonly LoopbackServer m_server = new(new Echo());

    public void Dispose()
    {
        m_stage.Dispose();
        m_server.Dispose();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_service_sees_the_same_request_mounted_as_over_a_socket(bool mounted)
    {
        Http.Mount("https://account.invalid", new Echo());
        Http.UserAgent = "game(桌面;x)";
        string origin = mounted ? "https://account.invalid" : m_server.Origin;

        var reply = Send(
            new HttpQuery(origin + "/login?a=1") { Body = "你好"u8.ToArray(), Headers = { ["Content-Type"] = "text/plain" } });

        Assert.Equal("POST /login?a=1 game(桌面;x) text/plain 你好", reply.Text);
        // The mounted address must bypass the server, which then counts no request; the same call
        // over the socket counts one.
        Assert.Equal(mounted ? 0 : 1, m_server.Requests.Count);
    }

    [Theory]
    [InlineData("refused", 503, "HTTP 503")]
    [InlineData("cut", 200, "")]
    [InlineData("stalled", 200, "timed out")]
    [InlineData("long", 200, "longer than 100 bytes")]
    public void A_bad_answer_ends_with_an_error_and_no_body(string fault, int status, string error)
    {
        var whole = new WireAnswer(200, new byte[100]);
        m_server.Script("/", _ => fault switch
        {
            "refused" => whole with { Status = 503 },
            "cut" => whole with { CutAfter = 10 },
            "stalled" => whole with { StallAfter = 10 },
            _ => whole with { Body = new byte[101] },
        });

        // The whole answer is 100 bytes, exactly the limit, so one byte more is enough for the
        // long case. Only the stalled case gets the 2 second timeout, since it has to wait it out.
        var reply = Send(
            new HttpQuery(m_server.Origin) { MaxBytes = 100, Timeout = TimeSpan.FromSeconds(fault == "stalled" ? 2 : 15) });

        Assert.False(reply.IsSuccess);
        Assert.Equal(status, reply.Status);
        Assert.Contains(error, reply.Error);
        Assert.Empty(reply.Body);
    }

    [Theory]
    [InlineData("")]
    [InlineData("file:///etc/hostname")]
    [InlineData("http://127.0.0.1:1/?sign=secret")]
    public void An_unusable_address_fails_without_quoting_its_query(string url)
    {
        var reply = Send(new HttpQuery(url));

        Assert.False(reply.IsSuccess);
        Assert.DoesNotContain("secret", reply.Error);
    }

    [Fact]
    public void An_aborted_call_never_calls_back()
    {
        bool called = false;
        Http.Get(m_server.Origin, _ => called = true).Abort();

        m_stage.Run(1);

        Assert.False(called);
    }

    /// <summary>
    /// A callback off the main thread is not stored, so it leaves reply null and the wait unmet.
    /// The null check before the stage runs shows that Send does not deliver the reply before it
    /// returns.
    /// </summary>
    private HttpReply Send(HttpQuery query)
    {
        HttpReply? reply = null;
        Http.Send(query, result => reply = MainThread.IsCurrent ? result : null);
        Assert.Null(reply);
        m_stage.RunUntil(() => reply is not null);
        return reply!;
    }

    private sealed class Echo : ILocalService
    {
        public ServiceAnswer Answer(ServiceRequest request) => new(200, Encoding.UTF8.GetBytes(string.Join(
            ' ',
            request.Method,
            request.Url.PathAndQuery,
            request.Headers.GetValueOrDefault("User-Agent"),
            request.Headers.GetValueOrDefault("Content-Type"),
            request.Text)));
    }
}
