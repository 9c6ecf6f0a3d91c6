using Nightingale.Platform;

namespace Quorvantis.Framework.Content;

// Which version list is in force: the packaged one, the one kept from the last update, or the server's.
public sealed partial class Assets
{
    /// <summary>The server's list, until its files are in place and it is safe to start from.</summary>
    private static byte[]? s_unkeptList;

    private static string KeptListPath => updatePath + Versions;

    /// <summary>Reads a version list; a missing or unsound file reads as an empty list.</summary>
    public static Versions LoadVersions(string filename, bool outside = false)
    {
        try
        {
            return File.Exists(filename) ? Content.Versions.Parse(File.ReadAllBytes(filename), outside) : new Versions();
        }
        catch (Exception exception) when (IsUnreadable(exception))
        {
            EngineLog.Exception(exception);
            return new Versions();
        }
    }

    /// <summary>Whether a package of this version is a first installation or is newer than any list seen so far.</summary>
    public static bool OverlayInstallation(string version) =>
        !Version.TryParse(Prefs.GetString(KVersions), out var stored) || Version.Parse(version) > stored;

    /// <summary>Fetches the server's list and puts it into force. On an error the list in force stays.</summary>
    public static void DownloadVersions(Action<string?> completed) =>
        Http.Get(GetDownloadURL(Versions), reply => completed(reply.Error ?? AdoptServerList(reply.Body)));

    /// <summary>Fetches an address into a file, which is only replaced by a whole answer.</summary>
    public static HttpCall Download(string url, string filename, Action<string?> completed) =>
        Http.Send(
            new HttpQuery(url) { MaxBytes = Array.MaxLength },
            reply => completed(reply.Error ?? Attempt(() => AtomicFile.Write(filename, reply.Body))));

    private static bool IsUnreadable(Exception exception) => exception.IsFileFault() || exception is InvalidDataException;

    /// <returns>The error text, or null.</returns>
    private static string? Attempt(Action work)
    {
        try
        {
            work();
            return null;
        }
        catch (Exception exception) when (IsUnreadable(exception))
        {
            return exception.Message;
        }
    }

    private static string? ChooseVersions()
    {
        byte[] packaged = [];
        string? error = Attempt(() =>
        {
            packaged = File.ReadAllBytes(basePath + Versions);
            buildinVersions = Content.Versions.Parse(packaged);
        });
        if (error is not null)
        {
            return $"{basePath}{Versions}: {error}";
        }

        // The packaged content needs none of this, so a full or read-only disk does not keep the game from starting.
        Tidy(() =>
        {
            Directory.CreateDirectory(updatePath);
            File.WriteAllBytes(updatePath + "buildInVersions.bundle", packaged);
        });
        if (OverlayInstallation(buildinVersions.ver))
        {
            Tidy(() => File.Delete(KeptListPath));
            DeleteDownloads(buildinVersions.bundles);
            Remember(KVersions, buildinVersions.ver);
        }

        // Starting must not depend on the server, so a kept list that lacks files, as after a later update that was cut
        // short, gives way to the packaged one.
        var kept = LoadVersions(KeptListPath);
        DeleteDownloads(kept.bundles.Where(bundle => IsInstalled(bundle) && IsDamaged(bundle)));
        bool usable = Version.Parse(kept.ver) > Version.Parse(buildinVersions.ver)
            && kept.bundles.Where(IsNew).All(bundle => buildinVersions.GetBundle(bundle.name)?.location == BundleRef.Outside);
        s_unkeptList = null;
        ReloadVersions(usable ? kept : buildinVersions);
        return null;
    }

    private static string? AdoptServerList(byte[] data)
    {
        Versions list;
        try
        {
            list = Content.Versions.Parse(data, outside: true);
        }
        catch (InvalidDataException exception)
        {
            return $"{Versions}: {exception.Message}";
        }

        // A server that lags behind this installation has nothing for it.
        if (Version.Parse(list.ver) >= Version.Parse(buildinVersions.ver))
        {
            s_unkeptList = data;
            ReloadVersions(list);
            Remember(KVersions, list.ver);
            RemoveUnusedAssets();
        }

        return null;
    }

    /// <summary>Makes the server's list the one that the next start begins with.</summary>
    private static void KeepServerList()
    {
        if (s_unkeptList is { } data)
        {
            s_unkeptList = null;
            DeleteDownloads(currentVersions.bundles.Where(bundle => !IsInstalled(bundle)));
            Tidy(() => AtomicFile.Write(KeptListPath, data));
            SetAsideReplaced();
        }
    }

    /// <summary>
    /// The screens that lead through an update hold bundles that it may replace. Those stay loaded for their holders, under
    /// other names, so that updated layouts never meet old art.
    /// </summary>
    private static void SetAsideReplaced()
    {
        var replaced = s_bundleRequests.Values
            .Where(request => request.Listed is { } old && currentVersions.GetBundle(old.name)?.EqualsWithContent(old) != true)
            .ToList();
        SetAside(s_bundleRequests, replaced);
        SetAside(s_assetRequests, [.. s_assetRequests.Values.OfType<BundledRequest>().Where(asset => replaced.Contains(asset.bundle!))]);
    }

    private static void SetAside<T>(Dictionary<string, T> table, List<T> requests)
        where T : AssetRequest
    {
        foreach (var request in requests)
        {
            table.Remove(request.name);
            request.name = UnusedName.For(request.name + " replaced", table.ContainsKey);
            table.Add(request.name, request);
        }
    }

    /// <summary>A download was checked when it arrived, but the disk may have spoilt it since. Once deleted, it is fetched again.</summary>
    private static bool IsDamaged(BundleRef download)
    {
        try
        {
            using var file = File.OpenRead(updatePath + download.name);
            return ContentCheck.FindFault(file, download.len, download.crc) is not null;
        }
        catch (Exception exception) when (exception.IsFileFault())
        {
            return true;
        }
    }

    private static void DeleteDownloads(IEnumerable<BundleRef> bundles)
    {
        foreach (string path in bundles.Select(bundle => updatePath + bundle.name).Where(File.Exists))
        {
            Tidy(() => File.Delete(path));
        }
    }

    private static void Tidy(Action work)
    {
        if (Attempt(work) is { } error)
        {
            EngineLog.Warning(error);
        }
    }

    internal static void Remember(string key, string value)
    {
        Prefs.SetString(key, value);
        Prefs.Save();
    }
}
