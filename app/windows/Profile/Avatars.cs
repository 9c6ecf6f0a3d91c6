namespace Quorvantis.App;

/// <summary>The avatar pictures. They share an atlas with the one on the HUD, so they stay loaded.</summary>
internal static class Avatars
{
    private static readonly Dictionary<string, Sprite?> s_loaded = [];

    static Avatars() => FrameworkStatics.OnReset(s_loaded.Clear);

    public static Sprite? InUse => Of(GameTables.Row<UserAvatarTableConfig>(AppData.CoreData.GetUserAvatarUsingId()));

    public static Sprite? Of(UserAvatarTableConfig row) => s_loaded.TryGetValue(row.SpriteName, out var sprite)
        ? sprite
        : s_loaded[row.SpriteName] = Assets.LoadAsset(Constant.AssetPath.GetUserAvatar(row.SpriteName), typeof(Sprite)).asset as Sprite;
}
