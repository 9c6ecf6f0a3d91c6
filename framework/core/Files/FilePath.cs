namespace Quorvantis.Framework;

/// <summary>The app's folders. Reading one under the persistent folder creates it.</summary>
public static class FilePath
{
    private static readonly EnumerationOptions s_wholeTree = new()
    {
        RecurseSubdirectories = true,
        AttributesToSkip = FileAttributes.System,
    };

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

    public static void GetFileInFolder(string dirName, string fileName, List<string>? outResult) =>
        outResult?.AddRange(Search<FileInfo>(dirName, fileName));

    public static void GetFolderInFolder(string dirName, string fileName, List<string>? outResult) =>
        outResult?.AddRange(Search<DirectoryInfo>(dirName, fileName));

    private static IEnumerable<string> Search<T>(string folder, string name)
        where T : FileSystemInfo => new DirectoryInfo(folder)
            .EnumerateFileSystemInfos("*", s_wholeTree)
            .Where(entry => entry is T && entry.Name == name)
            .Select(entry => entry.FullName);
}
