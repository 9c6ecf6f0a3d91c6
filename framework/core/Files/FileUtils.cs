using System.Text;

namespace Quorvantis.Framework;

public static class FileUtils
{
    /// <summary>The empty text when the file does not exist.</summary>
    public static string LoadTextFileByPath(string path) => File.Exists(path) ? File.ReadAllText(path) : string.Empty;

    public static bool CreateTextFile(string path, string data) => CreateFile(path, Encoding.UTF8.GetBytes(data));

    /// <summary>Replaces the file atomically: after a failure the old content is still there.</summary>
    public static bool CreateFile(string path, byte[] data)
    {
        if (string.IsNullOrEmpty(path))
        {
            return false;
        }

        try
        {
            AtomicFile.Write(path, data);
            return true;
        }
        catch (Exception e) when (e.IsFileFault() || e is ArgumentException)
        {
            Log.Error($"File written fail: {path}  ---:{e}");
            return false;
        }
    }
}
