using System.Text;

namespace Nightingale.Platform;

/// <summary>A web service that lives in this process. See <see cref="Http.Mount"/>.</summary>
public interface ILocalService
{
    ServiceAnswer Answer(ServiceRequest request);
}

/// <summary>A request as a service sees it. Header names ignore letter case.</summary>
public sealed record ServiceRequest(string Method, Uri Url, IReadOnlyDictionary<string, string> Headers, byte[] Body)
{
    public string Text => Encoding.UTF8.GetString(Body);
}

public sealed record ServiceAnswer(int Status, byte[] Body, string ContentType = "application/octet-stream")
{
    public static ServiceAnswer NotFound { get; } = new(404, []);

    public static ServiceAnswer Json(string json) => new(200, Encoding.UTF8.GetBytes(json), "application/json; charset=utf-8");

    public static ServiceAnswer Html(string html) => new(200, Encoding.UTF8.GetBytes(html), "text/html; charset=utf-8");
}
