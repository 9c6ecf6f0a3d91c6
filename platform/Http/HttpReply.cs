using System.Text;

namespace Nightingale.Platform;

/// <summary>How an HTTP call ended.</summary>
/// <param name="Status">The status code, or 0 when no answer came.</param>
/// <param name="Body">Empty unless the call succeeded.</param>
/// <param name="Error">Null exactly when a 2xx answer arrived whole. Never quotes the query string, which may be signed.</param>
public sealed record HttpReply(int Status, byte[] Body, string? Error)
{
    public bool IsSuccess => Error is null;

    /// <summary>The server answered, with a status other than 2xx.</summary>
    public bool IsRefusal => Status != 0 && !IsSuccessStatus(Status);

    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');

    internal static bool IsSuccessStatus(int status) => status is >= 200 and < 300;

    internal static HttpReply Failure(int status, string error) => new(status, [], error);
}
