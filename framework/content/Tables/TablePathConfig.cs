namespace Quorvantis.Framework.TableConfig;

/// <summary>The settings asset that names the table asset and says whether its texts are encrypted.</summary>
public sealed class TablePathConfig() : BuiltInConfig<TablePathConfig>(
    "Not Find Default TablePath Config File!",
    TABLE_CONFIG_DIR_PATH + TABLE_CONFIG_FILE,
    TABLE_CONFIG_DIR_PATH + DEFAULT_TABLE_CONFIG_FILE)
{
    public const string TABLE_CONFIG_DIR_PATH = "Assets/Resources/Preferences/";
    public const string TABLE_CONFIG_FILE = "Preferences_TableConfig";
    public const string DEFAULT_TABLE_CONFIG_FILE = "Preferences_TableConfig_Default";

    [Authored] public string m_exportTableConfigFile = "table_json_config";
    [Authored] public bool m_isEncryptConfigJson = true;

    public static string S_ExportTableConfigFile => Instance.m_exportTableConfigFile;

    public static bool S_IsEncryptConfigJson => Instance.m_isEncryptConfigJson;
}
