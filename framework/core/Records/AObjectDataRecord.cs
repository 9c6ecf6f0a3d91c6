namespace Quorvantis.Framework;

/// <summary>What <see cref="AppDataHelper"/> needs of a record, whatever its data class.</summary>
public abstract class AObjectDataRecord
{
    public abstract Type DataType { get; }

    public abstract string KeyName { get; }

    /// <summary>Whether the stored text was unusable, so that the record started afresh.</summary>
    public bool WasUnreadable { get; protected set; }

    public abstract void LoadData();

    public abstract void SaveData();

    public abstract void ResetData();

    public abstract void DeleteData();

    public virtual void OnLoadDataFinish()
    {
    }
}
