namespace Nightingale.Platform;

/// <summary>One HTTP request to make. Only "http" and "https" addresses are accepted.</summary>
public sealed record HttpQuery(string Url)
{
    /// <summary>A query with a body is a POST; one without is a GET.</summary>
    public byte[]? Body { get; init; }

    /// <summary>Extra headers, "Content-Type" included.</summary>
    public Dictionary<string, string> Headers { get; init; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The longest silence tolerated while connecting, waiting for the answer or between two blocks of it.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(15);

    /// <summary>A longer body fails the call. Does not apply with a <see cref="Receiver"/>, which sets its own bound.</summary>
    public long MaxBytes { get; init; } = 8 << 20;

    /// <summary>Takes the body of a successful answer as it arrives, in place of <see cref="HttpReply.Body"/>.</summary>
    public IHttpReceiver? Receiver { get; init; }

    public string Method => Body is null ? "GET" : "POST";
}
