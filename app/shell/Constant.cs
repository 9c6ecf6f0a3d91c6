/*
 * Builds asset paths from short names and gives the game its names for the engine's layers. Most
 * path methods add a folder and then defer to FrameworkConstant, so the framework's path rules are
 * kept in one place. They only build text and do not check that the asset exists.
 */
namespace Quorvantis.App;

public static class Constant
{
    /// <summary>Where the game's assets lie. The built bundles hold them under exactly these paths.</summary>
    public static class AssetPath
    {
        public static string GetScene(string assetName) => $"Assets/Scenes/{assetName}{Scenes.Extension}";

        public static string GetImageSprite(string assetNameWithFolder) => FrameworkConstant.AssetPath.GetImageSprite(assetNameWithFolder);

        /// <summary>
        /// Joins the two with a slash, so "a" and "b" become "a/b" before the framework's rule is
        /// applied.
        /// </summary>
        public static string GetImageSprite(string folderName, string assetName) => GetImageSprite($"{folderName}/{assetName}");

        /// <summary>
        /// Nothing is put between the folder and the short path, so the slash must already be in
        /// one of them. The cover, avatar and portrait methods below work the same way.
        /// </summary>
        public static string GetMusicItemCoverPath(string coverShortPath) => GetImageSprite(AssetFolder.SongCovers + coverShortPath);

        public static string GetRoomSingleItemCoverPath(string coverShortPath) =>
            GetImageSprite(AssetFolder.FurnitureCovers + coverShortPath);

        public static string GetUserAvatar(string assetName) => GetImageSprite(AssetFolder.Avatars + assetName);

        public static string GetStaffPortrait(string assetName) => GetImageSprite(AssetFolder.StaffPortraits + assetName);

        public static string GetBgm(string assetName) => GetAssetBundleRoot($"FileBundle/Music/sound/{assetName}");

        /// <summary>
        /// Sounds share the music's folder, so the two need different file names.
        /// </summary>
        public static string GetSound(string assetName) => GetBgm(assetName);

        /// <summary>
        /// Returned as given, so the caller must pass the complete path.
        /// </summary>
        public static string GetSkeletonAsset(string assetNameWithFolder) => assetNameWithFolder;

        public static string GetAssetBundleRoot(string assetName) => FrameworkConstant.AssetPath.GetAssetBundleRoot(assetName);

        public static string GetUIFromResources(string assetName) => FrameworkConstant.AssetPath.GetUIFromResources(assetName);

        public static string GetUI(string assetName) => FrameworkConstant.AssetPath.GetUI(assetName);

        public static string GetUIEffect(string assetName) => FrameworkConstant.AssetPath.GetUIEffect(assetName);

        public static string GetUIModelShow(string assetName) => FrameworkConstant.AssetPath.GetUIModelShow(assetName);

        public static string GetFont(string assetName) => FrameworkConstant.AssetPath.GetFont(assetName);
    }

    /// <summary>
    /// Aliases for the framework's numbers. Being constants, they can serve as case labels, and
    /// code compiled against them must be rebuilt when they change.
    /// </summary>
    public static class Layer
    {
        public const int LAYER_DEFAULT = FrameworkConstant.Layer.LAYER_DEFAULT;
        public const int LAYER_TRANSPARENT_FX = FrameworkConstant.Layer.LAYER_TRANSPARENT_FX;
        public const int LAYER_IGNORE_RAYCAST = FrameworkConstant.Layer.LAYER_IGNORE_RAYCAST;
        public const int LAYER_WATER = FrameworkConstant.Layer.LAYER_WATER;
        public const int LAYER_UI = FrameworkConstant.Layer.LAYER_UI;
        public const int LAYER_POST_PROCESSING = FrameworkConstant.Layer.LAYER_POST_PROCESSING;
        public const int LAYER_UI_HIDE = FrameworkConstant.Layer.LAYER_UI_HIDE;
    }
}
