using System.Diagnostics.CodeAnalysis;

namespace Quorvantis.Framework;

/// <summary>Builds the object operations on a store of plain values.</summary>
public abstract class DataRecordHelperBase : IDataRecordHelper
{
    public abstract bool Load();

    public abstract bool Save();

    public abstract bool HasKey(string settingName);

    public abstract void DeleteKey(string settingName);

    public abstract void DeleteAll();

    public abstract bool GetBool(string settingName, bool defaultValue = false);

    public abstract void SetBool(string settingName, bool value);

    public abstract int GetInt(string settingName, int defaultValue = 0);

    public abstract void SetInt(string settingName, int value);

    public abstract float GetFloat(string settingName, float defaultValue = 0);

    public abstract void SetFloat(string settingName, float value);

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public abstract string? GetString(string settingName, string? defaultValue = "");

    public abstract void SetString(string settingName, string? value);

    public T? GetObject<T>(string settingName) => JsonHelper.FromJson<T>(GetString(settingName, string.Empty));

    public T? GetObject<T>(string settingName, T? defaultObj) =>
        GetString(settingName, null) is { } json ? JsonHelper.FromJson<T>(json) : defaultObj;

    public void SetObject<T>(string settingName, T obj) => SetString(settingName, JsonHelper.ToJson(obj));
}
