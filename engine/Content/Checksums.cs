using System.IO.Hashing;
using System.Text;

namespace Nightingale.Engine;

/// <summary>
/// The list by which a program tells whether its shipped files are whole: a line for each, with its hash and its path.
/// It finds accidents, such as a copy that was cut short, and is no defence against tampering.
/// </summary>
public static class Checksums
{
    public const string FileName = "checksums.txt";

    /// <param name="files">Contents by their path in the shipped folder.</param>
    public static byte[] Write(IEnumerable<KeyValuePair<string, byte[]>> files) => Encoding.UTF8.GetBytes(string.Concat(files
        .OrderBy(file => file.Key, StringComparer.Ordinal)
        .Select(file => $"{XxHash3.HashToUInt64(file.Value):x16} {file.Key}\n")));

    /// <summary>The path of the first listed file that is missing or changed, or of the list if it is unusable; else null.</summary>
    public static string? FindDamage(string folder)
    {
        var path = FileName;
        try
        {
            var entries = Array.ConvertAll(File.ReadAllLines(Path.Combine(folder, FileName)), line => line.Split(' ', 2));
            if (entries.Length == 0 || entries.Any(entry => entry is not [{ Length: 16 }, _]))
            {
                return FileName;
            }

            foreach (var entry in entries)
            {
                path = entry[1];
                if (HashOf(Path.Combine(folder, path)) != entry[0])
                {
                    return path;
                }
            }

            return null;
        }
        catch (Exception exception) when (exception.IsFileFault() || exception is ArgumentException)
        {
            return path;
        }
    }

    private static string HashOf(string file)
    {
        using var stream = File.OpenRead(file);
        var hash = new XxHash3();
        hash.Append(stream);
        return $"{hash.GetCurrentHashAsUInt64():x16}";
    }
}
