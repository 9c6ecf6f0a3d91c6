/*
 * Cuts names out of slash-separated paths and joins relative paths to a folder without letting
 * them climb out; that check compares normalised text and does not resolve links.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quorvantis.Framework;

public static class PathHelper
{
    /// <summary>
    /// The dot must follow at least one character, so "a.b.txt" gives "a.b" but ".txt" comes back
    /// whole.
    /// </summary>
    [return: NotNullIfNotNull(nameof(name))]
    public static string? FileNameWithoutSuffix(string? name) => name?.LastIndexOf('.') is > 0 and int dot ? name[..dot] : name;

    public static string FullAssetPath2Name(string fullPath)
    {
        string path = FileNameWithoutSuffix(fullPath);
        return path.LastIndexOf('/') is > 0 and var slash ? path[(slash + 1)..] : path;
    }

    public static string GetFolderPath(string filePath) => Path.GetDirectoryName(Path.GetFullPath(filePath)) + "/";

    /// <summary>Joins the two, or gives null when the relative path would lead out of the folder.</summary>
    public static string? Inside(string folder, string relativePath)
    {
        string path = Path.Join(folder, relativePath);
        // Both sides end in a slash, so "/data2/x" does not pass as inside "/data".
        return AsFolder(path).StartsWith(AsFolder(folder), StringComparison.Ordinal) ? path : null;
    }

    internal static string? ExistingFile(string folder, string relativePath) =>
        Inside(folder, relativePath) is { } path && File.Exists(path) ? path : null;

    private static string AsFolder(string path) => Path.GetFullPath(path + "/");
}
