namespace Quorvantis.App;

/// <summary>An avatar that the player can choose.</summary>
public sealed class UserAvatarTableConfig : TableRow
{
    [AssetName(typeof(Sprite), AssetFolder.Avatars)] public string SpriteName { get; set; } = "";
}

[TableConfig]
public sealed class UserAvatarTableConfigCategory : ATableConfigCategory<UserAvatarTableConfig>;
