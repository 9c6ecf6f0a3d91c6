/*
 * Reads and checks signed requests and wraps replies for the local services. A service calls
 * Parameters first, then IsSignatureOf, and answers with Success or a refusal.
 */
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Nightingale.Platform;

/// <summary>What the switch service and the account service have in common: queries, signatures and the reply's envelope.</summary>
internal static class ServiceProtocol
{
    public static ServiceAnswer BadSignature { get; } = Refusal(2001, "签名错误");

    public static ServiceAnswer BadArgument { get; } = Refusal(2002, "参数错误");

    public static ServiceAnswer Success(object data) => Envelope(1000, "成功", data);

    public static ServiceAnswer Refusal(int status, string reason) => Envelope(status, reason, null);

    /// <summary>The decoded parameters, in the order in which they are signed.</summary>
    public static SortedDictionary<string, string> Parameters(this ServiceRequest request)
    {
        var parameters = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var pair in request.Url.Query.TrimStart('?').Split('&'))
        {
            // "a=1&b=2=3&c" gives a as "1" and b as "2=3" and drops c, which has no equals sign.
            // When a key is repeated, the last value wins.
            if (pair.Split('=', 2) is [var key, var value])
            {
                parameters[Uri.UnescapeDataString(key)] = Uri.UnescapeDataString(value);
            }
        }

        return parameters;
    }

    /// <summary>
    /// The expected digest is in upper-case hex, so a lower-case one does not match; a missing
    /// signature fails on its length.
    /// </summary>
    [SuppressMessage("Security", "CA5351", Justification = "The protocol's signatures are MD5 digests.")]
    public static bool IsSignatureOf(string? signature, string text) => CryptographicOperations.FixedTimeEquals(
        Encoding.UTF8.GetBytes(signature ?? ""),
        Encoding.UTF8.GetBytes(Convert.ToHexString(MD5.HashData(Encoding.UTF8.GetBytes(text)))));

    /// <summary>
    /// These names are the reply's JSON fields. A refusal still travels as HTTP 200, with its own
    /// status in the body.
    /// </summary>
    private static ServiceAnswer Envelope(int status, string desc, object? data) =>
        ServiceAnswer.Json(JsonSerializer.Serialize(new { status, desc, data }));
}
