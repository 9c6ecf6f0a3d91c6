using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;

namespace Nightingale.Platform;

/// <summary>
/// Where the analytics and crash services put their reports instead of sending them: one JSON object a line, in the data
/// folder. A full file replaces the one before it, so the two never take more than twice <see cref="MaxBytes"/>.
/// Keys and application ids are never written. Callable from any thread.
/// </summary>
public static class Journal
{
    public const int MaxBytes = 256 * 1024;

    private static readonly JsonSerializerOptions s_options = new() { Encoder = JavaScriptEncoder.Create(UnicodeRanges.All) };
    private static readonly Lock s_lock = new();
    private static bool s_isFailing;

    static Journal() => Stage.Stopped += () => s_isFailing = false;

    public static string FilePath => Path.Combine(Folders.Data, "Analytics", "journal.jsonl");

    public static string OlderFilePath => Path.ChangeExtension(FilePath, ".old.jsonl");

    internal static void Write(string service, string call, object details)
    {
        var line = Encoding.UTF8.GetBytes(JsonSerializer.Serialize(new { at = Clock.Now, service, call, details }, s_options) + "\n");
        if (line.Length > MaxBytes)
        {
            return;
        }

        lock (s_lock)
        {
            try
            {
                Append(line);
                s_isFailing = false;
            }
            catch (Exception exception) when (exception.IsFileFault())
            {
                // The player loses nothing, so this is said once and is no error.
                if (!s_isFailing)
                {
                    s_isFailing = true;
                    EngineLog.Warning($"Cannot write the analytics journal: {exception.Message}");
                }
            }
        }
    }

    private static void Append(byte[] line)
    {
        var file = new FileInfo(FilePath);
        if (!file.Exists)
        {
            file.Directory?.Create();
        }
        else if (file.Length + line.Length > MaxBytes)
        {
            file.MoveTo(OlderFilePath, overwrite: true);
        }

        File.AppendAllBytes(FilePath, line);
    }
}
