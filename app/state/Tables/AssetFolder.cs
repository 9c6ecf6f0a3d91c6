namespace Quorvantis.App;

/// <summary>What goes in front of the short asset names in the tables, both when loading and when checking them.</summary>
public static class AssetFolder
{
    public const string Avatars = "NewUI/cantmove/avatar/";
    public const string StaffPortraits = "NewUI/cantmove/staff/";
    public const string SongCovers = "NewUI/cantmove/item/songlist/";
    public const string FurnitureCovers = "NewUI/cantmove/item/four/";
    public const string VenueCovers = "NewUI/freemove/";

    public const string Furniture = "GameSpriteRender/xiaobaoxiang/";
    public const string Lobby = "GameSpriteRender/RoomEnvironment/";
    public const string StaffRoom = "GameSpriteRender/RestRoom/";

    public const string Rigs = "rigs/";
}
