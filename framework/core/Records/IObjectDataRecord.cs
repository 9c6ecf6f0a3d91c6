namespace Quorvantis.Framework;

/// <summary>A saved data class.</summary>
public interface IObjectDataRecord
{
    /// <summary>Fills in a new player's values.</summary>
    void InitializeData();

    /// <summary>Runs after the data has been loaded or created.</summary>
    void OnLoadDataFinish()
    {
    }
}
