using System.Diagnostics.CodeAnalysis;

namespace Quorvantis.Framework;

public sealed class DataRecordManager : QuorvantisFrameworkModule, IDataRecordManager
{
    private IDataRecordHelper? m_helper;

    public override int Priority => 70;

    private IDataRecordHelper Helper => FrameworkException.Require(m_helper, "Setting helper");

    public void SetDataRecordHelper(IDataRecordHelper? settingHelper)
    {
        if (settingHelper is null)
        {
            Log.Error("Setting helper is invalid.");
        }

        m_helper = settingHelper;
    }

    public bool Load() => Helper.Load();

    public bool Save() => Helper.Save();

    public bool HasKey(string settingName) => Helper.HasKey(Checked(settingName));

    public void DeleteKey(string settingName) => Helper.DeleteKey(Checked(settingName));

    public void DeleteAll() => Helper.DeleteAll();

    public bool GetBool(string settingName, bool defaultValue = false) => Helper.GetBool(Checked(settingName), defaultValue);

    public void SetBool(string settingName, bool value) => Helper.SetBool(Checked(settingName), value);

    public int GetInt(string settingName, int defaultValue = 0) => Helper.GetInt(Checked(settingName), defaultValue);

    public void SetInt(string settingName, int value) => Helper.SetInt(Checked(settingName), value);

    public float GetFloat(string settingName, float defaultValue = 0) => Helper.GetFloat(Checked(settingName), defaultValue);

    public void SetFloat(string settingName, float value) => Helper.SetFloat(Checked(settingName), value);

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public string? GetString(string settingName, string? defaultValue = "") => Helper.GetString(Checked(settingName), defaultValue);

    public void SetString(string settingName, string? value) => Helper.SetString(Checked(settingName), value);

    public T? GetObject<T>(string settingName) => Helper.GetObject<T>(Checked(settingName));

    public T? GetObject<T>(string settingName, T? defaultObj) => Helper.GetObject(Checked(settingName), defaultObj);

    public void SetObject<T>(string settingName, T obj) => Helper.SetObject(Checked(settingName), obj);

    private static string Checked(string settingName)
    {
        if (settingName is not { Length: > 0 })
        {
            Log.Error("Setting name is invalid.");
        }

        return settingName ?? string.Empty;
    }
}
