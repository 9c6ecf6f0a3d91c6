namespace Quorvantis.App;

public static class Sprites
{
    /// <summary>A sprite by its folder and name, kept loaded for the rest of the run; null when there is none.</summary>
    public static Sprite? Load(string nameWithFolder) =>
        Assets.LoadAsset(Constant.AssetPath.GetImageSprite(nameWithFolder), typeof(Sprite)).asset as Sprite;
}
