namespace Quorvantis.App;

/// <summary>One quality of one song. A song begins at "InitLevel" 1 and ends where "NextLevelId" is -1.</summary>
public sealed class MusicItemTableConfig : TableRow
{
    public int InitLevel { get; set; }
    public int NextLevelId { get; set; }
    [AssetName(typeof(Sprite), AssetFolder.SongCovers)] public string CoverShortPath { get; set; } = "";
    public int Quality { get; set; }
    public string ShowName { get; set; } = "";
    public string ShowDesc { get; set; } = "";
    public int Duration { get; set; }
    public int Income { get; set; }
    public int NeedCard { get; set; }
    public int Price { get; set; }
}
