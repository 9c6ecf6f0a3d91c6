/*
 * Names the sprites of sofa, TV, table and wall, with one column for each of the suffixes S, L and
 * X. The row is plain data, and the category below it adds nothing to its base.
 */
namespace Quorvantis.App;

/// <summary>Furniture sprite names by room size.</summary>
public sealed class RoomSpriteTableConfig : TableRow
{
    /// <summary>
    /// As in the other columns here, the cell leaves out the folder: "a" stands for
    /// "GameSpriteRender/xiaobaoxiang/a".
    /// </summary>
    [AssetName(typeof(Sprite), AssetFolder.Furniture)] public string RoomSofa_S { get; set; } = "";
    [AssetName(typeof(Sprite), AssetFolder.Furniture)] public string RoomSofa_L { get; set; } = "";
    [AssetName(typeof(Sprite), AssetFolder.Furniture)] public string RoomSofa_X { get; set; } = "";

    [AssetName(typeof(Sprite), AssetFolder.Furniture)] public string RoomTV_S { get; set; } = "";
    [AssetName(typeof(Sprite), AssetFolder.Furniture)] public string RoomTV_L { get; set; } = "";
    [AssetName(typeof(Sprite), AssetFolder.Furniture)] public string RoomTV_X { get; set; } = "";

    [AssetName(typeof(Sprite), AssetFolder.Furniture)] public string RoomTable_S { get; set; } = "";
    [AssetName(typeof(Sprite), AssetFolder.Furniture)] public string RoomTable_L { get; set; } = "";
    [AssetName(typeof(Sprite), AssetFolder.Furniture)] public string RoomTable_X { get; set; } = "";

    /// <summary>
    /// The walls share the furniture folder, unlike WallPath in KTVShopTableConfig, which belongs
    /// to the lobby folder.
    /// </summary>
    [AssetName(typeof(Sprite), AssetFolder.Furniture)] public string RoomWall_S { get; set; } = "";
    [AssetName(typeof(Sprite), AssetFolder.Furniture)] public string RoomWall_L { get; set; } = "";
    [AssetName(typeof(Sprite), AssetFolder.Furniture)] public string RoomWall_X { get; set; } = "";
}

[TableConfig]
public sealed class RoomSpriteTableConfigCategory : ATableConfigCategory<RoomSpriteTableConfig>;
