namespace Quorvantis.Framework.TableConfig;

/// <summary>The table asset: one text for each table, and the names of the game's tables in each read group.</summary>
public class TableJsonConfig
{
    [Authored] public List<TextFile> ConfigTextAssets = [];
    [Authored] public List<string> PreLoadTableConfig = [];
    [Authored] public List<string> DelayLoadTableConfig = [];
    [Authored] public List<string> LanguageRelatedTableConfig = [];

    /// <summary>The bodies, still encrypted, by table name.</summary>
    internal Dictionary<string, string> Bodies(Func<string, bool> wanted) =>
        ConfigTextAssets.Where(table => wanted(table.Name)).ToDictionary(table => table.Name, TableText.BodyOf);
}
