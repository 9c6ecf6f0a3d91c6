namespace Quorvantis.Framework;

/// <summary>
/// Finds files by relative path: first in the search folders, then in the package, which is the shipped content folder.
/// A path that leads out of a folder is not found in it.
/// </summary>
public sealed class FileManager : Singleton<FileManager>
{
    private const string EntryMark = "!/assets/";

    private readonly List<string> m_searchFolders = [];
    private string m_packageFolder = string.Empty;

    public override void OnSingletonInit()
    {
        AddSearchPath(FilePath.PersistentDataPath4Res);
        InitStreamingAssetPath();
    }

    public void InitStreamingAssetPath() => m_packageFolder = FilePath.StreamingAssetsPath;

    public void AddSearchPath(string dir) => m_searchFolders.Add(dir);

    /// <summary>The empty text when no search folder has the file.</summary>
    public string FindFilePathInExteral(string file) => FindExternal(file) ?? string.Empty;

    public string? FindFilePathInternal(string file) => PathHelper.ExistingFile(m_packageFolder, file);

    public string? FindFilePath(string file) => FindExternal(file) ?? FindFilePathInternal(file);

    /// <summary>Letter case is ignored in the package.</summary>
    public bool FileExists(string fileRelativePath) => FindFilePath(fileRelativePath) is not null
        || PackageFiles().Contains(m_packageFolder + fileRelativePath, StringComparer.OrdinalIgnoreCase);

    public bool FindResInAppInternal(string fileRelativePath) => FindFilePathInternal(fileRelativePath) is not null;

    public byte[]? ReadSync(string fileRelativePath) => ReadSyncExtenal(fileRelativePath) ?? ReadSyncInternal(fileRelativePath);

    public byte[]? ReadSyncExtenal(string fileRelativePath) => ReadSyncByAbsoluteFilePath(FindExternal(fileRelativePath));

    public byte[]? ReadSyncInternal(string fileRelativePath) => ReadDataInAndriodApk(fileRelativePath);

    /// <summary>A whole entry of the package; null, and logged, when there is none.</summary>
    public byte[]? ReadDataInAndriodApk(string fileRelativePath) =>
        ReadSyncByAbsoluteFilePath(RequireEntry(fileRelativePath, askedAs: fileRelativePath));

    public byte[]? ReadSyncByAbsoluteFilePath(string? absoluteFilePath) =>
        File.Exists(absoluteFilePath) ? File.ReadAllBytes(absoluteFilePath) : null;

    public byte[] ReadFile(FileInfo fileInfo) => File.ReadAllBytes(fileInfo.FullName);

    public Stream? OpenReadStream(string? absFilePath) =>
        File.Exists(absFilePath) ? File.OpenRead(absFilePath)
        : absFilePath?.Contains(".apk/", StringComparison.Ordinal) == true ? OpenStreamInZip(absFilePath)
        : null;

    /// <summary>Opens the package entry that follows "!/assets/" in the path.</summary>
    public Stream? OpenStreamInZip(string absPath) =>
        RequireEntry(absPath.Split(EntryMark, 2)[^1], askedAs: absPath) is { } path ? File.OpenRead(path) : null;

    /// <summary>Appends the full path of every file of the package whose path ends with <paramref name="fileName"/>.</summary>
    public void GetFileInInner(string fileName, List<string> outResult) =>
        outResult.AddRange(PackageFiles().Where(path => path.EndsWith(fileName, StringComparison.Ordinal)));

    private string? RequireEntry(string entry, string askedAs)
    {
        string? path = FindFilePathInternal(entry);
        if (path is null)
        {
            Log.Error(Directory.Exists(m_packageFolder) ? $"Can't Find File {askedAs}" : "can't open apk");
        }

        return path;
    }

    private string? FindExternal(string file) =>
        m_searchFolders.Select(folder => PathHelper.ExistingFile(folder, file)).FirstOrDefault(path => path is not null);

    private IEnumerable<string> PackageFiles() => Directory.Exists(m_packageFolder)
        ? Directory.EnumerateFiles(m_packageFolder, "*", SearchOption.AllDirectories).Select(path => path.Replace('\\', '/'))
        : [];
}
