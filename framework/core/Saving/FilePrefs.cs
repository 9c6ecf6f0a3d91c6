using System.Diagnostics.CodeAnalysis;

namespace Quorvantis.Framework;

/// <summary>
/// The key-value store behind the save file. It loads on first use; setters and deletions change memory only,
/// until <see cref="ManualySave"/>. Main thread only.
/// </summary>
public static class FilePrefs
{
    private static SaveFile? s_file;
    private static FilePrefsSaveFileModel? s_model;

    static FilePrefs() => FrameworkStatics.OnReset(() =>
    {
        s_file = null;
        s_model = null;
        IsEncrypt = true;
    });

    /// <summary>Chooses the file's name and its form together, at first use. A later change has no effect in this run.</summary>
    public static bool IsEncrypt { get; set; } = true;

    public static string DataFilePath => Disk.Path;

    /// <summary>Where an unusable file was moved in this run, or null.</summary>
    public static string? SetAsidePath => Disk.SetAsidePath;

    /// <summary>Whether the file could neither be read nor moved aside, so that this run leaves it alone and saves nothing.</summary>
    public static bool IsUnreadable => Disk.IsReadOnly;

    public static bool LastWriteFailed => Disk.LastWriteFailed;

    private static SaveFile Disk => s_file ??= new SaveFile(IsEncrypt);

    private static FilePrefsSaveFileModel Model
    {
        get
        {
            s_model ??= Disk.Read();
            Disk.WriteIfMissing(s_model);
            return s_model;
        }
    }

    public static bool Load() => Model is not null;

    /// <summary>Writes the store now. False, with the reason in the log, when the file does not hold it afterwards.</summary>
    public static bool ManualySave() => Disk.Write(s_model ??= Disk.Read());

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static string? GetString(string key, string? defaultValue = "") => Model.GetValueFromKey(key, defaultValue) ?? defaultValue;

    public static int GetInt(string key, int defaultValue = 0) => Model.GetValueFromKey(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0) => Model.GetValueFromKey(key, defaultValue);

    public static bool GetBool(string key, bool defaultValue = false) => Model.GetValueFromKey(key, defaultValue);

    public static void SetString(string key, string? value) => Model.UpdateOrAddData(key, value);

    public static void SetInt(string key, int value) => Model.UpdateOrAddData(key, value);

    public static void SetBool(string key, bool value) => Model.UpdateOrAddData(key, value);

    public static void SetFloat(string key, float value)
    {
        if (float.IsFinite(value))
        {
            Model.UpdateOrAddData(key, value);
        }
        else
        {
            Log.Error("The value for '{0}' is refused: the save file cannot hold NaN or infinity.", key);
        }
    }

    public static bool HasKey(string key) => Model.HasKey(key);

    public static bool HasKeyForString(string key) => Model.Has<string?>(key);

    public static bool HasKeyForInt(string key) => Model.Has<int>(key);

    public static bool HasKeyForFloat(string key) => Model.Has<float>(key);

    public static bool HasKeyForBool(string key) => Model.Has<bool>(key);

    public static void DeleteKey(string key) => Model.DeleteKey(key);

    public static void DeleteString(string key) => Model.DeleteString(key);

    public static void DeleteInt(string key) => Model.DeleteInt(key);

    public static void DeleteFloat(string key) => Model.DeleteFloat(key);

    public static void DeleteBool(string key) => Model.DeleteBool(key);

    /// <summary>Empties the store and the file at once.</summary>
    public static void DeleteAll()
    {
        Load();
        s_model = new FilePrefsSaveFileModel();
        ManualySave();
    }

    /// <summary>Replaces the file, from which the next operation reads. On failure the store stays as it was.</summary>
    public static bool OverwriteLocalSaveFile(FilePrefsSaveFileModel data)
    {
        Load();
        if (!Disk.Write(data))
        {
            return false;
        }

        s_model = null;
        return true;
    }

    /// <summary>
    /// The file's text as stored, which is Base64 when it is encrypted. When the file could not be written, the text
    /// that it would hold.
    /// </summary>
    public static string GetSaveFileAsJson() => Disk.Text(Model);
}
