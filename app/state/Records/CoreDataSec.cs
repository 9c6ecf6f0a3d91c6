namespace Quorvantis.App;

/// <summary>The double-income boost and the venue's title.</summary>
public sealed class CoreDataSec : IObjectDataRecord
{
    public uint doubleTimer;
    public string? ktvNickName;
    public int levelID;

    public void InitializeData() => (levelID, doubleTimer) = (0, 0);
}
