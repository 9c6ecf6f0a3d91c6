namespace Nightingale.Platform;

/// <summary>
/// The scheme and host of each online service: the one in the settings, or else a local service that answers in this
/// process. The local names are reserved ones, which no name server resolves.
/// </summary>
public static class ServiceOrigins
{
    private const string LocalSwitch = "https://switch.nightingale.invalid";
    private const string LocalAccount = "https://account.nightingale.invalid";
    private const string LocalWeb = "https://web.nightingale.invalid";

    private static bool s_isMounted;

    static ServiceOrigins() => Stage.Stopped += () => s_isMounted = false;

    public static string Switch => Choose("switchUrl", LocalSwitch);

    public static string Account => Choose("accountUrl", LocalAccount);

    public static string Web => Choose("webUrl", LocalWeb);

    /// <summary>The account server's origin and the path that all its requests begin with.</summary>
    public static string AccountBase => Account + Settings.Get("accountPath");

    /// <summary>The pages that ship with the game, whatever the settings say.</summary>
    public static string ShippedPages => Mounted(LocalWeb);

    private static string Choose(string setting, string local) =>
        Settings.Get(setting) is { Length: > 0 } configured ? configured.TrimEnd('/') : Mounted(local);

    private static string Mounted(string origin)
    {
        if (!s_isMounted)
        {
            s_isMounted = true;
            var keys = ServiceKeys.FromSettings();
            var scores = new ScoreBook(Path.Combine(Folders.Data, "best-scores.json"));
            Http.Mount(LocalSwitch, new SwitchService(keys, AccountBase));
            Http.Mount(LocalAccount, new AccountService(keys, Settings.Get("accountPath"), scores));
            Http.Mount(LocalWeb, new PageService(Path.Combine(Folders.Shipped, "pages"), scores));
        }

        return origin;
    }
}
