using System.Globalization;
using System.Security.Cryptography;
using System.Text.Json;

namespace Quorvantis.Framework;

/// <summary>
/// The save file on disk, in one mode for good. Its rule is that nothing the player had is lost: a write replaces the file
/// atomically, bad content is moved aside, and a file that could not be read is never written over.
/// </summary>
internal sealed class SaveFile(bool isEncrypted)
{
    private const string PlainName = "QUORVANTIS_FilePrefs";

    public bool IsReadOnly { get; private set; }

    public bool LastWriteFailed { get; private set; }

    public string? SetAsidePath { get; private set; }

    public string Path { get; } = FilePath.PersistentDataPath4Recorder
        + (isEncrypted ? StableHash(PlainName).ToString(CultureInfo.InvariantCulture) : PlainName);

    /// <summary>What the file holds, or an empty model when there is nothing usable.</summary>
    public FilePrefsSaveFileModel Read()
    {
        try
        {
            return SerializeHelper.Decode<FilePrefsSaveFileModel>(File.ReadAllText(Path), isEncrypted);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            // A first start.
        }
        catch (Exception e) when (e is JsonException or FormatException or CryptographicException)
        {
            Log.Error(e);
            EngineLog.Exception(new InvalidDataException("SAVE FILE IN WRONG FORMAT, CREATING NEW SAVE FILE : " + e.Message));
            MoveAside();
        }
        catch (Exception e) when (e.IsFileFault() || e is ArgumentException)
        {
            Protect("could not be read", e);
        }

        return new FilePrefsSaveFileModel();
    }

    /// <summary>The file's text; when the file cannot be read, the text that it would hold.</summary>
    public string Text(FilePrefsSaveFileModel model)
    {
        try
        {
            return File.ReadAllText(Path);
        }
        catch (Exception e) when (e.IsFileFault())
        {
            Log.Error($"The save file '{Path}' cannot be read, so its text is made from the store: {e.Message}");
            return SerializeHelper.Encode(model, isEncrypted);
        }
    }

    public bool Write(FilePrefsSaveFileModel model)
    {
        LastWriteFailed = IsReadOnly || !SerializeHelper.SerializeJson(Path, model, isEncrypted);
        return !LastWriteFailed;
    }

    /// <summary>After a failed write this waits for the next explicit save, so a full disk is not retried on every read.</summary>
    public void WriteIfMissing(FilePrefsSaveFileModel model)
    {
        if (!LastWriteFailed && !File.Exists(Path))
        {
            Write(model);
        }
    }

    // The runtime's own string hash differs from run to run, so it cannot name a file.
    private static int StableHash(string text)
    {
        Span<int> lanes = [5381, 5381];
        for (int i = 0; i < text.Length; i++)
        {
            lanes[i % 2] = unchecked(lanes[i % 2] * 33) ^ text[i];
        }

        return unchecked(lanes[0] + (lanes[1] * 1566083941));
    }

    private void MoveAside()
    {
        try
        {
            string copy = UnusedName.For(Path + ".corrupt", File.Exists);
            File.Move(Path, copy);
            SetAsidePath = copy;
            EngineLog.Warning($"The unusable save file is kept as '{copy}'.");
        }
        catch (Exception e) when (e.IsFileFault())
        {
            Protect("could not be moved aside", e);
        }
    }

    private void Protect(string problem, Exception cause)
    {
        IsReadOnly = true;
        EngineLog.Error($"The save file '{Path}' {problem}. It is left as it is, and nothing is saved in this run: {cause.Message}");
    }
}
