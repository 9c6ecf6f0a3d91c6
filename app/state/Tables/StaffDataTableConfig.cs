namespace Quorvantis.App;

/// <summary>One level of one kind of staff; a kind's rows are its levels in order. Times are in seconds.</summary>
public sealed class StaffDataTableConfig : TableRow
{
    public string StaffType { get; set; } = "";
    public int StaminaLimit { get; set; }
    public float StaminaFillRate { get; set; }
    public int MuiscIncomeModify { get; set; }
    public int DrinkIncomeModify { get; set; }
    public int GuestAddCardOdds { get; set; }
    public int SpawnGuestRate { get; set; }
    public int LvUpTimer { get; set; }
    public int LevelupCost { get; set; }
    public int Attack { get; set; }
    public int RepairCount { get; set; }
    public int RepairFillTimer { get; set; }
    public float MoveSpd { get; set; }
    public int AddCardNum { get; set; }
    public int NeedCardNum { get; set; }
    public string StaffDesc { get; set; } = "";
    public string StaffAbility { get; set; } = "";
}

[TableConfig]
public sealed class StaffDataTableConfigCategory : ATableConfigCategory<StaffDataTableConfig>;
