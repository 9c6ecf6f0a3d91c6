using System.Net.NetworkInformation;

namespace Nightingale.Platform;

public enum Reachability
{
    None,
    MobileData,
    LocalNetwork,
}

/// <summary>Whether a request has a chance of being answered.</summary>
public static class Network
{
    private static readonly string[] s_serverSettings = ["contentUrl", "switchUrl", "accountUrl", "webUrl"];

    static Network() => Stage.Stopped += () => Simulated = null;

    /// <summary>Stands in for the real state while set.</summary>
    public static Reachability? Simulated { get; set; }

    /// <summary>
    /// Services in this process or on this machine are always in reach, so the network adapters only count when the
    /// settings name a server elsewhere.
    /// </summary>
    public static Reachability Reachability =>
        Simulated ?? (!NeedsAdapter() || NetworkInterface.GetIsNetworkAvailable() ? Reachability.LocalNetwork : Reachability.None);

    public static bool IsReachable => Reachability != Reachability.None;

    private static bool NeedsAdapter() =>
        Array.Exists(s_serverSettings, key => Uri.TryCreate(Settings.Get(key), UriKind.Absolute, out var uri) && !uri.IsLoopback);
}
