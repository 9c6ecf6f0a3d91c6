using System.Diagnostics.CodeAnalysis;

namespace Quorvantis.Framework;

/// <summary>Keeps records in the engine's preferences, where a bool is the int 1 or 0.</summary>
public sealed class DefaultDataRecordHelper : DataRecordHelperBase
{
    public override bool Load() => true;

    public override bool Save() => Prefs.Save();

    public override bool HasKey(string settingName) => Prefs.Has(settingName);

    public override void DeleteKey(string settingName) => Prefs.Delete(settingName);

    public override void DeleteAll() => Prefs.DeleteAll();

    public override bool GetBool(string settingName, bool defaultValue = false) => GetInt(settingName, defaultValue ? 1 : 0) != 0;

    public override void SetBool(string settingName, bool value) => SetInt(settingName, value ? 1 : 0);

    public override int GetInt(string settingName, int defaultValue = 0) => Prefs.GetInt(settingName, defaultValue);

    public override void SetInt(string settingName, int value) => Prefs.SetInt(settingName, value);

    public override float GetFloat(string settingName, float defaultValue = 0) => Prefs.GetFloat(settingName, defaultValue);

    public override void SetFloat(string settingName, float value) => Prefs.SetFloat(settingName, value);

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public override string? GetString(string settingName, string? defaultValue = "") =>
        Prefs.Has(settingName) ? Prefs.GetString(settingName) : defaultValue;

    public override void SetString(string settingName, string? value) => Prefs.SetString(settingName, value ?? string.Empty);
}
