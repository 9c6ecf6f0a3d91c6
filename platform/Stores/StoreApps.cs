namespace Nightingale.Platform;

/// <summary>Finds and opens the app stores that are installed on this machine.</summary>
public static class StoreApps
{
    static StoreApps() => Stage.Stopped += () => EntryFolders = SystemFolders();

    /// <summary>Where installed programs leave their "package.desktop" entries.</summary>
    public static IReadOnlyList<string> EntryFolders { get; set; } = SystemFolders();

    public static bool IsInstalled(string package) =>
        EntryFolders.Any(folder => File.Exists(Path.Combine(folder, $"{package}.desktop")));

    /// <summary>Opens a link in a store's own scheme. Links that the game did not build go through <see cref="Links"/>.</summary>
    public static bool Open(string link) => Uri.TryCreate(link, UriKind.Absolute, out var uri) && Stage.Host.OpenLink(uri);

    private static string[] SystemFolders() =>
    [
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "applications"),
        "/usr/local/share/applications",
        "/usr/share/applications",
    ];
}
