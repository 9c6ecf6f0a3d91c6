namespace Quorvantis.Framework;

/// <summary>A store of typed values by name. An object is stored as a string that holds its JSON.</summary>
public interface IDataRecordHelper
{
    bool Load();

    /// <summary>Writes the store to disk; false when that failed.</summary>
    bool Save();

    bool HasKey(string settingName);

    void DeleteKey(string settingName);

    void DeleteAll();

    bool GetBool(string settingName, bool defaultValue = false);

    void SetBool(string settingName, bool value);

    int GetInt(string settingName, int defaultValue = 0);

    void SetInt(string settingName, int value);

    float GetFloat(string settingName, float defaultValue = 0);

    void SetFloat(string settingName, float value);

    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(defaultValue))]
    string? GetString(string settingName, string? defaultValue = "");

    void SetString(string settingName, string? value);

    /// <summary>Throws when the name is absent or its text does not parse.</summary>
    T? GetObject<T>(string settingName);

    T? GetObject<T>(string settingName, T? defaultObj);

    void SetObject<T>(string settingName, T obj);
}
