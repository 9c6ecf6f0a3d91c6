using Quorvantis.Framework.Content;

namespace Quorvantis.Framework;

/// <summary>Which analytics services and ad networks are on, and their identifiers. It ships with the content.</summary>
public sealed class SDKConfig
{
    public const string SDK_CONFIG_DIR_PATH = "Assets/Res/AssetBundle/FileBundle/SDK/";
    public const string SDK_CONFIG_FILE = "SDKConfig";

    [Authored] public DataAnalyzeConfig dataAnalyzeConfig = new();
    [Authored] public AdsConfig adsConfig = new();

    private static SDKConfig? s_instance;

    static SDKConfig() => FrameworkStatics.OnReset(() => s_instance = null);

    /// <summary>Null while the asset is missing. Its request is never released, so the asset stays loaded.</summary>
    public static SDKConfig? Instance =>
        s_instance ??= Assets.LoadAsset($"{SDK_CONFIG_DIR_PATH}{SDK_CONFIG_FILE}.asset", typeof(SDKConfig)).asset as SDKConfig;
}
