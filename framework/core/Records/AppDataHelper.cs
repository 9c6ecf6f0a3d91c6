namespace Quorvantis.Framework;

/// <summary>Holds one record of every class marked with <see cref="AppDataAttribute"/>, by its data class.</summary>
public sealed class AppDataHelper : Singleton<AppDataHelper>
{
    private readonly Dictionary<Type, AObjectDataRecord> m_records = [];

    public bool HasUnreadableRecord => m_records.Values.Any(record => record.WasUnreadable);

    public static TRecord? GetController<TData, TRecord>()
        where TRecord : AObjectDataRecord => Instance.GetController(typeof(TData)) as TRecord;

    public AObjectDataRecord? GetController(Type type) => m_records.GetValueOrDefault(type);

    public void LoadDatas()
    {
        m_records.Clear();
        foreach (var type in AttributeManager.Instance.GetTypes(typeof(AppDataAttribute)))
        {
            var record = Activator.CreateInstance(type) as AObjectDataRecord
                ?? throw new FrameworkException($"class: {type.Name} not inherit from AObjectDataRecord");
            record.LoadData();
            m_records[record.DataType] = record;
        }
    }

    public void SaveDatas() => ForEach(record => record.SaveData());

    public void ResetDatas() => ForEach(record => record.ResetData());

    public void DeleteDatas() => ForEach(record => record.DeleteData());

    private void ForEach(Action<AObjectDataRecord> action)
    {
        foreach (var record in m_records.Values)
        {
            action(record);
        }
    }
}
