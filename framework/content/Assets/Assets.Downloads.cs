using System.Diagnostics.CodeAnalysis;
using Nightingale.Platform;

namespace Quorvantis.Framework.Content;

// Which bundles of the list in force are new, and the batches that fetch them.
public sealed partial class Assets
{
    private static readonly List<Downloader> s_downloaders = [];

    /// <summary>A bundle is new unless the same content is packaged or has been downloaded.</summary>
    public static bool IsNew(BundleRef bundle) => !IsPackaged(bundle) && !IsInstalled(bundle);

    public static List<BundleRef> GetNewFiles(string patch) => currentVersions.GetFiles(patch).FindAll(IsNew);

    /// <summary>Gathers the new bundles of some patches into a batch, which the caller starts. False when there are none.</summary>
    public static bool DownloadAll(string[] patches, [NotNullWhen(true)] out Downloader? handler)
    {
        if (updateAll)
        {
            return DownloadAll(out handler);
        }

        string version = currentVersions.ver;
        if (!CreateBatch(patches.Where(patch => Prefs.GetString(patch) != version).SelectMany(GetNewFiles), out handler))
        {
            return false;
        }

        handler.onFinished += () => Array.ForEach(patches, patch => Remember(patch, version));
        return true;
    }

    /// <summary>Gathers every new bundle into a batch, which the caller starts. False when there are none.</summary>
    public static bool DownloadAll([NotNullWhen(true)] out Downloader? handler) =>
        CreateBatch(currentVersions.bundles.Where(IsNew), out handler);

    public static void Pause() => s_downloaders.ForEach(downloader => downloader.Pause());

    public static void UnPause() => s_downloaders.ForEach(downloader => downloader.UnPause());

    /// <summary>Connections do not survive a change of network, so running downloads resume on new ones.</summary>
    private static void OnReachablityChanged(Reachability reachability)
    {
        Pause();
        if (reachability != Reachability.None)
        {
            UnPause();
        }
    }

    private static bool IsPackaged(BundleRef bundle) =>
        buildinVersions.GetBundle(bundle.name) is { location: BundleRef.Packaged } packaged && packaged.EqualsWithContent(bundle);

    private static bool IsInstalled(BundleRef bundle) =>
        new FileInfo(updatePath + bundle.name) is { Exists: true } file
        && file.Length == bundle.len
        && Utility.VerifyCrc32Hash(Prefs.GetString(updatePath + bundle.name), bundle.crc);

    private static bool CreateBatch(IEnumerable<BundleRef> bundles, [NotNullWhen(true)] out Downloader? handler)
    {
        handler = null;
        foreach (var bundle in bundles.Where(bundle => bundle == currentVersions.GetBundle(bundle.name)).Distinct())
        {
            handler ??= new Downloader();
            handler.AddDownload(GetDownloadURL(bundle.name), updatePath + bundle.name, bundle.crc, bundle.len);
        }

        if (handler is null)
        {
            KeepServerList();
            return false;
        }

        var list = currentVersions;
        handler.onFinished += () =>
        {
            if (list == currentVersions)
            {
                KeepServerList();
            }
        };
        s_downloaders.Add(handler);
        return true;
    }

    private static void UpdateDownloaders()
    {
        for (int i = 0; i < s_downloaders.Count; i++)
        {
            s_downloaders[i].Update();
        }

        s_downloaders.RemoveAll(static downloader => downloader.isDone);
    }

    private static void ForgetDownloaders()
    {
        s_downloaders.ForEach(downloader => downloader.Clear());
        s_downloaders.Clear();
    }
}
