/*
 * Loads one table asset through TableConfigHelper and keeps its bodies by key, together with three
 * string lists. Until LoadHotfixTableConfig has delivered them, the dictionary is null, the lists
 * are empty and lookups find nothing.
 */
using Quorvantis.Framework.TableConfig;

namespace Quorvantis.Framework.Hotfix;

/// <summary>Loads the texts of the <see cref="HotfixTableJsonConfig"/>.</summary>
public sealed class HotfixTableConfigHelper : Singleton<HotfixTableConfigHelper>
{
    public Dictionary<string, string>? HotfixConfigDict { get; private set; }

    public string[] PreLoadTypeString { get; private set; } = [];

    public string[] DelayLoadTypeString { get; private set; } = [];

    public string[] LanguageRelatedTypeString { get; private set; } = [];

    public string GetHotfixTableConfigObjectPath() =>
        $"{TableConfigHelper.TableFolder}/{TablePathConfig.S_ExportTableConfigFile}_hotfix.asset";

    /// <summary>Calls back once the texts are in; a missing asset is logged instead.</summary>
    public void LoadHotfixTableConfig(Action? loadFinish) =>
        TableConfigHelper.LoadAsync<HotfixTableJsonConfig>(GetHotfixTableConfigObjectPath(), tables =>
        {
            HotfixConfigDict = tables.Bodies(_ => true);
            PreLoadTypeString = [.. tables.PreLoadTableConfig];
            DelayLoadTypeString = [.. tables.DelayLoadTableConfig];
            LanguageRelatedTypeString = [.. tables.LanguageRelatedTableConfig];
            // Comes last, so the callback already sees the dictionary and the lists filled.
            loadFinish?.Invoke();
        });

    /// <summary>
    /// A lookup before loading logs an error and gives null; an unknown key gives null silently.
    /// </summary>
    public string? GetText(string key)
    {
        if (HotfixConfigDict is null)
        {
            Log.Error("HotfixConfigDict is null");
        }

        return HotfixConfigDict?.GetValueOrDefault(key);
    }

    /// <summary>
    /// Null skips decryption and is passed on.
    /// </summary>
    public string? GetDecryptText(string key) => GetText(key) is { } body ? TableText.Decrypt(body) : null;
}
