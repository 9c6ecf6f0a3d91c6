/*
 * Resolves asset paths to bundle names, and bundle names to the folder or address they are read
 * from. ReloadVersions puts a version list in force and rebuilds both maps from it, so lookups
 * answer for that list only. GetSearchPath reads the asset map, while GetDataPath compares the
 * listed bundle with the downloaded and packaged copies to choose a location.
 */
namespace Quorvantis.Framework.Content;

// From a path to its bundle, and from a bundle to the place it is read from.
public sealed partial class Assets
{
    private static readonly Dictionary<string, string> s_assetToBundles = [];
    private static readonly Dictionary<string, string[]> s_bundleToChildren = [];

    /// <summary>The version list shipped with the application.</summary>
    public static Versions buildinVersions { get; private set; } = new();

    /// <summary>The version list in force.</summary>
    public static Versions currentVersions { get; private set; } = new();

    /// <summary>
    /// Tries the exact path first, then each search folder in order. A file found on disk in
    /// development ends the search with a null bundle name, so it is loaded without a bundle; a
    /// path that matches nothing comes back unchanged, also with null.
    /// </summary>
    public static string GetSearchPath(string path, out string? bundleName)
    {
        if (s_assetToBundles.TryGetValue(path, out bundleName))
        {
            return path;
        }

        foreach (string folder in searchPaths ?? [])
        {
            string candidate = $"{folder}/{path}";
            if ((development && File.Exists(candidate)) || s_assetToBundles.TryGetValue(candidate, out bundleName))
            {
                return candidate;
            }
        }

        return path;
    }

    public static string[] GetChildren(string bundleName) => s_bundleToChildren.GetValueOrDefault(bundleName, []);

    public static string[] GetAllAssetPaths() => [.. s_assetToBundles.Keys];

    /// <summary>The folder or address that holds the bundle as the list in force describes it.</summary>
    public static string GetDataPath(string bundleName)
    {
        // An unlisted bundle has no length or checksum to compare, so the mere existence of a
        // downloaded file decides.
        if (currentVersions.GetBundle(bundleName) is not { } listed)
        {
            return File.Exists(updatePath + bundleName) ? updatePath : basePath;
        }

        // A matching download wins over the package. Without a download address the base path is
        // the only place left, even for a bundle that is not packaged.
        return IsInstalled(listed) ? updatePath
            : IsPackaged(listed) || downloadURL.Length == 0 ? basePath
            : GetDownloadURL("");
    }

    public static string GetDownloadURL(string filename) => $"{downloadURL}{platform}/{EscapePath(filename)}";

    /// <summary>
    /// The path is made full first because Uri rejects a relative one.
    /// </summary>
    public static string GetLocalURL(string filename) => new Uri(Path.GetFullPath(basePath + filename)).AbsoluteUri;

    public static string GetAssetsPath(string path)
    {
        // A downloaded file takes precedence over the shipped one of the same path.
        string downloaded = $"{Folders.Data}/{Bundles}/{path}";
        return (File.Exists(downloaded) ? downloaded : Folders.Shipped + path).Replace('\\', '/');
    }

    /// <summary>The active variant that stands for a bundle, or the name itself when it has none.</summary>
    public static string RemapVariantName(string bundleName)
    {
        string[] variants = currentVersions.activeVariants;
        string stem = bundleName.Split('.')[0];
        // MinBy gives null when no entry shares the stem, which lets the name through unchanged.
        return variants.Where(entry => entry.Split('.')[0] == stem).MinBy(Rank) ?? bundleName;

        int Rank(string entry) => Array.IndexOf(variants, entry.Split('.')[1]) is >= 0 and int rank ? rank : int.MaxValue;
    }

    /// <summary>
    /// Escapes each segment separately to keep the slashes: "ui/a b" becomes "ui/a%20b".
    /// </summary>
    private static string EscapePath(string path) => string.Join('/', path.Split('/').Select(Uri.EscapeDataString));

    private static bool IsWebPath(string path) =>
        path.IndexOf("://", StringComparison.Ordinal) is > 0 and int end
        && path[..end] is "http" or "https" or "file" or "ftp" or "jar:file";

    private static void ReloadVersions(Versions versions)
    {
        currentVersions = versions;
        s_bundleToChildren.Clear();
        foreach (var bundle in versions.bundles)
        {
            // Children are stored as indices into the same list's bundles, so one out of range
            // throws here.
            s_bundleToChildren[bundle.name] = Array.ConvertAll(bundle.children, child => versions.bundles[child].name);
        }

        s_assetToBundles.Clear();
        foreach (var asset in versions.assets)
        {
            string path = $"{versions.dirs[asset.dir]}/{asset.name}";
            // An index outside the bundles gives an empty name, which asset loading treats as no
            // bundle. If a path is listed twice, the later entry wins.
            s_assetToBundles[path] = versions.bundles.ElementAtOrDefault(asset.bundle)?.name ?? "";
        }
    }
}
