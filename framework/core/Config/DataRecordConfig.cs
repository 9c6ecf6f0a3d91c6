namespace Quorvantis.Framework;

/// <summary>How and when the save file is written.</summary>
public sealed class DataRecordConfig()
    : BuiltInConfig<DataRecordConfig>("Not Find DataRecord Config File.", DATA_RECORD_CONFIG_DIR_PATH + DATA_RECORD_CONFIG_FILE)
{
    public const string DATA_RECORD_CONFIG_DIR_PATH = "Assets/Resources/Preferences/";
    public const string DATA_RECORD_CONFIG_FILE = "Preferences_DataRecord";

    public static bool S_IsEncryptRecord => Instance.IsEncryptRecord;

    public static bool S_IsAutoSave => Instance.IsAutoSave;

    public static bool S_IsSaveEachTime => Instance.IsSaveEachTime;

    [Authored]
    public bool IsEncryptRecord { get; set; } = true;

    /// <summary>Save when the app pauses, loses focus or quits.</summary>
    [Authored]
    public bool IsAutoSave { get; set; } = true;

    /// <summary>Save after every change.</summary>
    [Authored]
    public bool IsSaveEachTime { get; set; }
}
