/*
 * Describes one level of the venue per row: income cap, upgrade price, guest odds, and the sprites
 * of the lobby, the staff room and the upgrade picture. The row is plain data apart from
 * GradeOdds, which gathers the six odds columns into an array. SaveRepair limits the saved venue
 * level to the index of the last row, so removing rows lowers the level of players who stood above
 * it.
 */
namespace Quorvantis.App;

/// <summary>One level of the venue, by position: its cap, the price of the next level, its guests and its dressing.</summary>
public sealed class KTVShopTableConfig : TableRow
{
    /// <summary>
    /// The limit on the saved level comes from the number of rows, not from this column.
    /// </summary>
    public int KTVLV { get; set; }
    public string KTVName { get; set; } = "";
    public int AddInComeLimit { get; set; }
    public int CurrentInComLimit { get; set; }
    public int LvUpCost { get; set; }
    public int NeedCardNum { get; set; }

    /// <summary>
    /// One column per grade; a seventh would also have to be added to GradeOdds.
    /// </summary>
    public int Grade1Odds { get; set; }
    public int Grade2Odds { get; set; }
    public int Grade3Odds { get; set; }
    public int Grade4Odds { get; set; }
    public int Grade5Odds { get; set; }
    public int Grade6Odds { get; set; }

    /// <summary>
    /// The cells hold short names and the attribute supplies the folder: "a" here stands for
    /// "GameSpriteRender/RoomEnvironment/a". The folder has to match the one used when the sprite
    /// is loaded.
    /// </summary>
    [AssetName(typeof(Sprite), AssetFolder.Lobby)] public string LightPath { get; set; } = "";
    [AssetName(typeof(Sprite), AssetFolder.Lobby)] public string DoorFloorPath { get; set; } = "";
    [AssetName(typeof(Sprite), AssetFolder.Lobby)] public string StairsPath { get; set; } = "";
    [AssetName(typeof(Sprite), AssetFolder.Lobby)] public string NoticePath { get; set; } = "";
    [AssetName(typeof(Sprite), AssetFolder.Lobby)] public string WallPath { get; set; } = "";
    [AssetName(typeof(Sprite), AssetFolder.Lobby)] public string SofaPath { get; set; } = "";
    [AssetName(typeof(Sprite), AssetFolder.Lobby)] public string CashPath { get; set; } = "";
    [AssetName(typeof(Sprite), AssetFolder.Lobby)] public string TreePath { get; set; } = "";
    [AssetName(typeof(Sprite), AssetFolder.Lobby)] public string LobbyFloorPath { get; set; } = "";
    [AssetName(typeof(Sprite), AssetFolder.Lobby)] public string FloorTex { get; set; } = "";

    /// <summary>
    /// From here on the names belong to "GameSpriteRender/RestRoom/", so a name cannot simply be
    /// copied over from a lobby column.
    /// </summary>
    [AssetName(typeof(Sprite), AssetFolder.StaffRoom)] public string StaffWall { get; set; } = "";
    [AssetName(typeof(Sprite), AssetFolder.StaffRoom)] public string StaffLowWall { get; set; } = "";
    [AssetName(typeof(Sprite), AssetFolder.StaffRoom)] public string UpStaffRoom { get; set; } = "";
    [AssetName(typeof(Sprite), AssetFolder.StaffRoom)] public string UpCupboard { get; set; } = "";
    [AssetName(typeof(Sprite), AssetFolder.StaffRoom)] public string UpSofa { get; set; } = "";
    [AssetName(typeof(Sprite), AssetFolder.StaffRoom)] public string LeftStaffRoom { get; set; } = "";
    [AssetName(typeof(Sprite), AssetFolder.StaffRoom)] public string NormalSofa { get; set; } = "";
    [AssetName(typeof(Sprite), AssetFolder.StaffRoom)] public string NormalLongTable { get; set; } = "";
    [AssetName(typeof(Sprite), AssetFolder.StaffRoom)] public string RightStaffRoom { get; set; } = "";
    [AssetName(typeof(Sprite), AssetFolder.StaffRoom)] public string DownStaffRoom { get; set; } = "";
    [AssetName(typeof(Sprite), AssetFolder.StaffRoom)] public string DownSofa { get; set; } = "";
    [AssetName(typeof(Sprite), AssetFolder.StaffRoom)] public string DownCupboard { get; set; } = "";
    [AssetName(typeof(Sprite), AssetFolder.StaffRoom)] public string DownLongTable { get; set; } = "";
    [AssetName(typeof(Sprite), AssetFolder.StaffRoom)] public string NormalTable { get; set; } = "";

    [AssetName(typeof(Sprite), AssetFolder.VenueCovers)] public string LvUpImg { get; set; } = "";

    /// <summary>
    /// Grade n stands at index n - 1: columns of 50, 30, 20, 0, 0, 0 give an array whose index 0 is
    /// 50 for grade 1. Each call builds a new array, so changing the result leaves the row as it
    /// was.
    /// </summary>
    public int[] GradeOdds() => [Grade1Odds, Grade2Odds, Grade3Odds, Grade4Odds, Grade5Odds, Grade6Odds];
}

/// <summary>
/// Adds nothing to the base category.
/// </summary>
[TableConfig]
public sealed class KTVShopTableConfigCategory : ATableConfigCategory<KTVShopTableConfig>;
