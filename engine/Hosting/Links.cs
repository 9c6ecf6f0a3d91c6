namespace Nightingale.Engine;

/// <summary>Opens web pages outside the game.</summary>
public static class Links
{
    /// <summary>
    /// False when nothing was opened. Addresses come from servers, so only http and https are accepted:
    /// the system would as readily run a file or another program.
    /// </summary>
    public static bool Open(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" && Stage.Host.OpenLink(uri);
}
