using Quorvantis.Framework.Content;

namespace Quorvantis.Framework.Res;

/// <summary>The settings asset that names the root folder of bundled assets.</summary>
public sealed class ResPathConfig
{
    public const string RES_CONFIG_DIR_PATH = "Assets/Resources/Preferences/";
    public const string RES_CONFIG_FILE = "Preferences_ResSystem";
    public const string DEFAULT_RES_CONFIG_FILE = "Preferences_ResSystem_Default";

    private static ResPathConfig? s_instance;

    [Authored] public string m_abRootPath = "Assets/Res/AssetBundle/";

    public static ResPathConfig? Instance
    {
        get
        {
            s_instance ??= Load(RES_CONFIG_FILE) ?? Load(DEFAULT_RES_CONFIG_FILE);
            if (s_instance is null)
            {
                Log.Error("Not Find Default ResPath Config File!");
            }

            return s_instance;
        }
    }

    public static string S_AbRootPath => (Instance ?? new()).m_abRootPath;

    public static string AssetsResourcesPath2Path(string path) => path[ResourcesRequest.Root.Length..];

    public static void Unload() => s_instance = null;

    private static ResPathConfig? Load(string file) =>
        BuiltIn.Load<ResPathConfig>(AssetsResourcesPath2Path(RES_CONFIG_DIR_PATH + file));
}
