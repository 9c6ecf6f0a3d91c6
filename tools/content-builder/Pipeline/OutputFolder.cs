namespace Nightingale.ContentBuilder.Pipeline;

/// <summary>Writes files only when they changed, so that whatever copies them onwards can go by their dates.</summary>
internal static class OutputFolder
{
    /// <summary>Makes the folder hold exactly these files.</summary>
    public static void Replace(string folder, IReadOnlyDictionary<string, byte[]> files)
    {
        Update(folder, files);
        var wanted = files.Keys.Select(name => Path.GetFullPath(name, folder));
        foreach (var stale in Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Except(wanted))
        {
            File.Delete(stale);
        }
    }

    /// <summary>The version list goes last, so that it never names a bundle that is not there yet.</summary>
    public static void Update(string folder, IReadOnlyDictionary<string, byte[]> files)
    {
        foreach (var (name, bytes) in files.OrderBy(file => Path.GetFileName(file.Key) == Packager.VersionList))
        {
            var path = Path.GetFullPath(name, folder);
            if (!File.Exists(path) || !File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
            {
                AtomicFile.Write(path, bytes);
            }
        }
    }
}
