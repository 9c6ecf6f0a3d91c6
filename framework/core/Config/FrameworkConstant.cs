namespace Quorvantis.Framework;

public static class FrameworkConstant
{
    public static class AssetPath
    {
        private const string Root = "Assets/Res/AssetBundle/";
        private const string Folders = Root + "FolderBundle/";

        public static string GetAssetBundleRoot(string assetName) => Root + assetName;

        public static string GetUIFromResources(string assetName) => $"Assets/Resources/UI/Window/{assetName}/{assetName}";

        public static string GetUI(string assetName) => $"{Folders}UI/{assetName}/{assetName}.prefab";

        public static string GetUIEffect(string assetName) => $"{Folders}Effects/{assetName}.prefab";

        public static string GetUIModelShow(string assetName) => $"{Folders}UIModelShow/{assetName}.prefab";

        public static string GetUIItemPrefab(string assetName) => $"{Folders}Prefab/{assetName}.prefab";

        public static string GetFont(string assetName) => $"{Folders}Font/{assetName}.prefab";

        public static string GetImageSprite(string assetNameWithFolder) => $"{Folders}Sprite/{assetNameWithFolder}.png";

        public static string GetImageSprite(string folderName, string assetName) => GetImageSprite($"{folderName}/{assetName}");

        public static string GetHotfixDLL(string assetName) => $"{Root}FileBundle/HotfixDLL/{assetName}.bytes";
    }

    public static class Layer
    {
        public const int LAYER_DEFAULT = 0;
        public const int LAYER_TRANSPARENT_FX = 1;
        public const int LAYER_IGNORE_RAYCAST = 2;
        public const int LAYER_WATER = 4;
        public const int LAYER_UI = 5;
        public const int LAYER_POST_PROCESSING = 8;
        public const int LAYER_UI_HIDE = 9;
    }

    public static class PrefsKey
    {
        public const string LANGUAGE_SET = "quorvantis_language_key";
    }
}
