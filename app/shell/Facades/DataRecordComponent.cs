/*
 * Hands typed reads by key straight to the record module, and follows each single write or
 * deletion with Changed, which saves at once if that was configured. OnBound prepares all this: it
 * reads the settings, installs the file helper and, with auto-save on, hooks pause, focus and
 * quit. Explicit calls, writes and those application events all end in Save.
 */
namespace Quorvantis.App;

/// <summary>The save store, and the policy of when it is written.</summary>
public sealed class DataRecordComponent()
    : FrameworkComponent<DataRecordComponent, IDataRecordManager>("DataRecord manager is invalid.")
{
    private bool m_isSaveEachTime;

    /// <summary>
    /// Writes made through the returned manager bypass Changed, so they cause no save here. The
    /// new-day check uses this to keep its day from reaching the file ahead of the spins.
    /// </summary>
    public IDataRecordManager GetDataRecordManager() => Module;

    public bool HasKey(string key) => Module.HasKey(key);

    public bool GetBool(string key, bool defaultValue = false) => Module.GetBool(key, defaultValue);

    public int GetInt(string key, int defaultValue = 0) => Module.GetInt(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0) => Module.GetFloat(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => Module.GetString(key, defaultValue);

    public T? GetObject<T>(string key) => Module.GetObject<T>(key);

    public T? GetObject<T>(string key, T? defaultValue) => Module.GetObject<T>(key, defaultValue);

    public void SetBool(string key, bool value)
    {
        Module.SetBool(key, value);
        Changed();
    }

    public void SetInt(string key, int value)
    {
        Module.SetInt(key, value);
        Changed();
    }

    public void SetFloat(string key, float value)
    {
        Module.SetFloat(key, value);
        Changed();
    }

    public void SetString(string key, string? value)
    {
        Module.SetString(key, value);
        Changed();
    }

    public void SetObject<T>(string key, T value)
    {
        Module.SetObject<T>(key, value);
        Changed();
    }

    public void DeleteKey(string key)
    {
        Module.DeleteKey(key);
        Changed();
    }

    public void DeleteAll()
    {
        Module.DeleteAll();
        Changed();
    }

    /// <summary>Writes every object record into the store and the store to its file, and answers whether that worked.</summary>
    public bool Save()
    {
        // Must come first: the store goes to its file in the next step, and object records put in
        // later would miss that write. The returned value is the module's own.
        AppDataHelper.Instance.SaveDatas();
        return Module.Save();
    }

    protected override void OnBound()
    {
        // Read once at binding; Changed uses this copy afterwards.
        m_isSaveEachTime = DataRecordConfig.S_IsSaveEachTime;
        FilePrefs.IsEncrypt = DataRecordConfig.S_IsEncryptRecord;
        Module.SetDataRecordHelper(new FileBasedDataRecordHelper());
        if (DataRecordConfig.S_IsAutoSave)
        {
            AppBoot.Updater.Uni_OnApplicationPause += OnPause;
            AppBoot.Updater.Uni_OnApplicationFocus += OnFocus;
            AppBoot.Updater.Uni_OnApplicationQuit += OnQuit;
        }
    }

    private void Changed() => SaveIf(m_isSaveEachTime);

    /// <summary>
    /// Saves when a pause begins (true), not when it ends.
    /// </summary>
    private void OnPause(object? sender, BoolEventArgs paused) => SaveIf(paused.IsTrue);

    /// <summary>
    /// The flag is inverted: losing focus arrives as false and saves, regaining it does not.
    /// </summary>
    private void OnFocus(object? sender, BoolEventArgs focused) => SaveIf(!focused.IsTrue);

    private void OnQuit(object? sender, EventArgs e)
    {
        // Saves whatever the save-each-time setting, then detaches the three handlers that OnBound
        // attached.
        Save();
        AppBoot.Updater.Uni_OnApplicationPause -= OnPause;
        AppBoot.Updater.Uni_OnApplicationFocus -= OnFocus;
        AppBoot.Updater.Uni_OnApplicationQuit -= OnQuit;
    }

    private void SaveIf(bool wanted)
    {
        if (wanted)
        {
            Save();
        }
    }
}
