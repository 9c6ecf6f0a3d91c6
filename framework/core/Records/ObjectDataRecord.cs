using System.Text.Json;

namespace Quorvantis.Framework;

/// <summary>One saved object, kept as JSON under its class's full name followed by the alias.</summary>
public abstract class ObjectDataRecord<T>(string alias) : AObjectDataRecord
    where T : class, IObjectDataRecord, new()
{
    private string m_alias = alias;
    private IDataRecordManager? m_store;
    private T? m_data;

    protected ObjectDataRecord()
        : this(string.Empty)
    {
    }

    public T Data
    {
        get => m_data ?? throw NotLoaded();
        set => m_data = value;
    }

    public override Type DataType => typeof(T);

    public override string KeyName => typeof(T).FullName + m_alias;

    private IDataRecordManager Store => m_store ?? throw NotLoaded();

    public void SetAliasKeyname(string alias) => m_alias = alias;

    public override void LoadData()
    {
        m_store = FrameworkBoot.DataRecord;
        if (Store.HasKey(KeyName) && ReadStored() is { } stored)
        {
            Data = stored;
        }
        else
        {
            Initialise();
            SaveData();
        }

        FinishLoad();
    }

    public override void SaveData()
    {
        try
        {
            Store.SetObject(KeyName, Data);
        }
        catch (JsonException e)
        {
            Log.Error($"Record '{KeyName}' cannot be saved and keeps its last saved state: {e.Message}");
        }
    }

    public override void ResetData()
    {
        Initialise();
        FinishLoad();
        SaveData();
    }

    public override void DeleteData() => Store.DeleteKey(KeyName);

    private void Initialise()
    {
        Data = new T();
        Data.InitializeData();
    }

    private void FinishLoad()
    {
        Data.OnLoadDataFinish();
        OnLoadDataFinish();
    }

    private T? ReadStored()
    {
        try
        {
            return Store.GetObject<T>(KeyName) ?? throw new JsonException("The record is null.");
        }
        catch (JsonException e)
        {
            // The copy lives in the same store, so it reaches the disk in the very write that replaces the record.
            string copyKey = UnusedName.For(KeyName + ".unreadable", Store.HasKey);
            Store.SetString(copyKey, Store.GetString(KeyName));
            WasUnreadable = true;
            Log.Error($"Record '{KeyName}' is unreadable and starts afresh; its text is kept as '{copyKey}': {e.Message}");
            return null;
        }
    }

    private FrameworkException NotLoaded() => new($"Record '{KeyName}' is not loaded.");
}
