/*
 * Holds the table of people for hire, whose staff kind is written as text and parsed once per row,
 * so readers compare an enum.
 */
using Nightingale.Engine.Rigs;

namespace Quorvantis.App;

/// <summary>A person who can be hired.</summary>
public sealed class StaffListTableConfig : TableRow
{
    public string StaffTypeTxt { get; set; } = "";
    public string StaffTypeEnum { get; set; } = "";
    public int StaffID { get; set; }
    public int HireCost { get; set; }
    [AssetName(typeof(Sprite), AssetFolder.StaffPortraits)] public string Imgpath { get; set; } = "";
    [AssetName(typeof(Rig), AssetFolder.Rigs)] public string SkeletonPath { get; set; } = "";
    public string StaffName { get; set; } = "";

    public StaffType Kind { get; private set; }

    /// <summary>
    /// Runs after the columns are filled, since it reads StaffTypeEnum; a text that Enum.Parse
    /// cannot read throws here.
    /// </summary>
    public override void Reset() => Kind = Enum.Parse<StaffType>(StaffTypeEnum);
}

[TableConfig]
public sealed class StaffListTableConfigCategory : ATableConfigCategory<StaffListTableConfig>;
