namespace Quorvantis.App;

/// <summary>One level of the venue, by position: its cap, the price of the next level, its guests and its dressing.</summary>
public sealed class KTVShopTableConfig : TableRow
{
    public int KTVLV { get; set; }
    public string KTVName { get; set; } = "";
    public int AddInComeLimit { get; set; }
    public int CurrentInComLimit { get; set; }
    public int LvUpCost { get; set; }
    public int NeedCardNum { get; set; }

    public int Grade1Odds { get; set; }
    public int Grade2Odds { get; set; }
    public int Grade3Odds { get; set; }
    public int Grade4Odds { get; set; }
    public int Grade5Odds { get; set; }
    public int Grade6Odds { get; set; }

    public string LightPath { get; set; } = "";
    public string DoorFloorPath { get; set; } = "";
    public string StairsPath { get; set; } = "";
    public string NoticePath { get; set; } = "";
    public string WallPath { get; set; } = "";
    public string SofaPath { get; set; } = "";
    public string CashPath { get; set; } = "";
    public string TreePath { get; set; } = "";
    public string LobbyFloorPath { get; set; } = "";
    public string FloorTex { get; set; } = "";

    public string StaffWall { get; set; } = "";
    public string StaffLowWall { get; set; } = "";
    public string UpStaffRoom { get; set; } = "";
    public string UpCupboard { get; set; } = "";
    public string UpSofa { get; set; } = "";
    public string LeftStaffRoom { get; set; } = "";
    public string NormalSofa { get; set; } = "";
    public string NormalLongTable { get; set; } = "";
    public string RightStaffRoom { get; set; } = "";
    public string DownStaffRoom { get; set; } = "";
    public string DownSofa { get; set; } = "";
    public string DownCupboard { get; set; } = "";
    public string DownLongTable { get; set; } = "";
    public string NormalTable { get; set; } = "";

    public string LvUpImg { get; set; } = "";

    public int[] GradeOdds() => [Grade1Odds, Grade2Odds, Grade3Odds, Grade4Odds, Grade5Odds, Grade6Odds];
}

[TableConfig]
public sealed class KTVShopTableConfigCategory : ATableConfigCategory<KTVShopTableConfig>;
