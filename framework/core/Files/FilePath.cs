namespace Quorvantis.Framework;

/// <summary>The app's folders. Reading one under the persistent folder creates it.</summary>
public static class FilePath
{
    private static readonly EnumerationOptions s_oneFolder = new() { AttributesToSkip = 0 };

    public static string PersistentDataPath => Folders.Data + "/";

    /// <summary>The folder of content that ships with the program.</summary>
    public static string StreamingAssetsPath => Folders.Shipped + "/";

    public static string PersistentDataPath4Res => GetPersistentPath("Bundles");

    public static string PersistentDataPath4Photo => GetPersistentPath("Photos/");

    public static string PersistentDataPath4Log => GetPersistentPath("Log/");

    public static string PersistentDownloadCachePath => GetPersistentPath("Download/");

    public static string PersistentDataPath4Recorder => GetPersistentPath("Cache/");

    public static string GetPersistentPath(string subFolder)
    {
        string path = PathHelper.Inside(PersistentDataPath, subFolder)
            ?? throw new ArgumentException($"'{subFolder}' is outside the persistent data folder.", nameof(subFolder));
        try
        {
            Directory.CreateDirectory(path);
        }
        catch (Exception e) when (e.IsFileFault())
        {
            // The game goes on without the folder; whoever writes there reports its own failure.
            Log.Error($"Can't create folder {path}: {e.Message}");
        }

        return path;
    }

    /// <summary>The downloaded file when there is one, else the path that the shipped file would have.</summary>
    public static string GetResPathInPersistentOrStream(string relativePath) =>
        PathHelper.ExistingFile(PersistentDataPath4Res, relativePath)
        ?? PathHelper.Inside(StreamingAssetsPath, relativePath)
        ?? throw new ArgumentException($"'{relativePath}' is outside the content folders.", nameof(relativePath));

    public static string GetParentDir(string dir, int floor = 1)
    {
        for (; floor > 0 && dir.Contains('/'); floor--)
        {
            dir = dir[..dir.LastIndexOf('/')];
        }

        return dir;
    }

    public static void GetFileInFolder(string dirName, string fileName, List<string>? outResult)
    {
        if (outResult is not null)
        {
            Search<FileInfo>(new DirectoryInfo(dirName), fileName, outResult);
        }
    }

    public static void GetFolderInFolder(string dirName, string fileName, List<string>? outResult)
    {
        if (outResult is not null)
        {
            Search<DirectoryInfo>(new DirectoryInfo(dirName), fileName, outResult);
        }
    }

    // Depth first: a folder's own matches, then each sub-folder's whole tree in listing order.
    private static void Search<T>(DirectoryInfo folder, string name, List<string> found)
        where T : FileSystemInfo
    {
        if (folder.Parent is not null && folder.Attributes.HasFlag(FileAttributes.System))
        {
            return;
        }

        List<DirectoryInfo> below = [];
        foreach (var entry in folder.EnumerateFileSystemInfos("*", s_oneFolder))
        {
            if (entry is T && entry.Name == name)
            {
                found.Add(entry.FullName);
            }

            // A link is not followed, so a link to a folder above cannot loop.
            if (entry is DirectoryInfo sub && !sub.Attributes.HasFlag(FileAttributes.ReparsePoint))
            {
                below.Add(sub);
            }
        }

        foreach (var sub in below)
        {
            Search<T>(sub, name, found);
        }
    }
}
