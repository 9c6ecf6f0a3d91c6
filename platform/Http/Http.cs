namespace Nightingale.Platform;

/// <summary>
/// The HTTP client. Calls never throw for a network fault: each ends with one <see cref="HttpReply"/>, handed over on the
/// main thread in a later frame.
/// </summary>
public static class Http
{
    private static readonly Dictionary<string, ILocalService> s_services = [];

    static Http() => Stage.Stopped += () =>
    {
        s_services.Clear();
        UserAgent = null;
    };

    /// <summary>Sent with every later request; null sends none.</summary>
    public static string? UserAgent { get; set; }

    public static HttpCall Get(string url, Action<HttpReply> done) => Send(new HttpQuery(url), done);

    public static HttpCall Post(string url, byte[] body, string contentType, Action<HttpReply> done) =>
        Send(new HttpQuery(url) { Body = body, Headers = { ["Content-Type"] = contentType } }, done);

    public static HttpCall Send(HttpQuery query, Action<HttpReply>? done = null)
    {
        var headers = new Dictionary<string, string>(query.Headers, StringComparer.OrdinalIgnoreCase);
        if (UserAgent is not null)
        {
            headers.TryAdd("User-Agent", UserAgent);
        }

        return new HttpCall(query with { Headers = headers }, FindService(query.Url), done);
    }

    /// <summary>
    /// Has a service answer every address of an origin (scheme, host and port) in this process, on the main thread,
    /// with no socket involved. Mounting an origin again replaces its service.
    /// </summary>
    public static void Mount(string origin, ILocalService service) => s_services[OriginOf(new Uri(origin))] = service;

    public static void Unmount(string origin) => s_services.Remove(OriginOf(new Uri(origin)));

    private static ILocalService? FindService(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) ? s_services.GetValueOrDefault(OriginOf(uri)) : null;

    private static string OriginOf(Uri uri) => uri.GetLeftPart(UriPartial.Authority);
}
