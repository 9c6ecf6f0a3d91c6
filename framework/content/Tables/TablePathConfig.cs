using Quorvantis.Framework.Content;

namespace Quorvantis.Framework.TableConfig;

/// <summary>The settings asset that names the table asset and says whether its texts are encrypted.</summary>
public sealed class TablePathConfig
{
    public const string TABLE_CONFIG_DIR_PATH = "Assets/Resources/Preferences/";
    public const string TABLE_CONFIG_FILE = "Preferences_TableConfig";
    public const string DEFAULT_TABLE_CONFIG_FILE = "Preferences_TableConfig_Default";

    private static TablePathConfig? s_instance;

    [Authored] public string m_exportTableConfigFile = "table_json_config";
    [Authored] public bool m_isEncryptConfigJson = true;

    static TablePathConfig() => FrameworkStatics.OnReset(Unload);

    public static TablePathConfig? Instance => s_instance ?? LoadInstance();

    public static string S_ExportTableConfigFile => (Instance ?? new()).m_exportTableConfigFile;

    public static bool S_IsEncryptConfigJson => (Instance ?? new()).m_isEncryptConfigJson;

    public static TablePathConfig? LoadInstance()
    {
        s_instance = Load(TABLE_CONFIG_FILE) ?? Load(DEFAULT_TABLE_CONFIG_FILE);
        if (s_instance is null)
        {
            Log.Error("Not Find Default TablePath Config File!");
        }

        return s_instance;
    }

    public static string AssetsResourcesPath2Path(string path) => path[ResourcesRequest.Root.Length..];

    public static void Unload() => s_instance = null;

    private static TablePathConfig? Load(string file) =>
        BuiltIn.Load<TablePathConfig>(AssetsResourcesPath2Path(TABLE_CONFIG_DIR_PATH + file));
}
