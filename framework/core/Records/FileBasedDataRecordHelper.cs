using System.Diagnostics.CodeAnalysis;

namespace Quorvantis.Framework;

/// <summary>Keeps records in the save file, through <see cref="FilePrefs"/>.</summary>
public sealed class FileBasedDataRecordHelper : DataRecordHelperBase
{
    public override bool Load() => FilePrefs.Load();

    public override bool Save() => FilePrefs.ManualySave();

    public override bool HasKey(string settingName) => FilePrefs.HasKey(settingName);

    public override void DeleteKey(string settingName) => FilePrefs.DeleteKey(settingName);

    public override void DeleteAll() => FilePrefs.DeleteAll();

    public override bool GetBool(string settingName, bool defaultValue = false) => FilePrefs.GetBool(settingName, defaultValue);

    public override void SetBool(string settingName, bool value) => FilePrefs.SetBool(settingName, value);

    public override int GetInt(string settingName, int defaultValue = 0) => FilePrefs.GetInt(settingName, defaultValue);

    public override void SetInt(string settingName, int value) => FilePrefs.SetInt(settingName, value);

    public override float GetFloat(string settingName, float defaultValue = 0) => FilePrefs.GetFloat(settingName, defaultValue);

    public override void SetFloat(string settingName, float value) => FilePrefs.SetFloat(settingName, value);

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public override string? GetString(string settingName, string? defaultValue = "") =>
        FilePrefs.GetString(settingName, defaultValue);

    public override void SetString(string settingName, string? value) => FilePrefs.SetString(settingName, value);
}
