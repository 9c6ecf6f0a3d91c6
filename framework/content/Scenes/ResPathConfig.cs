/*
 * Gives callers the root folder of bundled assets through one static property that reads the
 * shared instance; the base class receives an error message and the paths of two settings assets,
 * the second named as the default.
 */
namespace Quorvantis.Framework.Res;

/// <summary>The settings asset that names the root folder of bundled assets.</summary>
public sealed class ResPathConfig() : BuiltInConfig<ResPathConfig>(
    "Not Find Default ResPath Config File!",
    RES_CONFIG_DIR_PATH + RES_CONFIG_FILE,
    RES_CONFIG_DIR_PATH + DEFAULT_RES_CONFIG_FILE)
{
    public const string RES_CONFIG_DIR_PATH = "Assets/Resources/Preferences/";
    public const string RES_CONFIG_FILE = "Preferences_ResSystem";
    public const string DEFAULT_RES_CONFIG_FILE = "Preferences_ResSystem_Default";

    [Authored] public string m_abRootPath = "Assets/Res/AssetBundle/";

    public static string S_AbRootPath => Instance.m_abRootPath;
}
