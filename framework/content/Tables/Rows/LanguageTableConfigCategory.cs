using System.Globalization;
using Quorvantis.Framework.LanguageManager;

namespace Quorvantis.Framework.TableConfig;

/// <summary>The texts of the current language, looked up by key.</summary>
[TableConfig]
public sealed class LanguageTableConfigCategory : ATableConfigCategory<LanguageTableConfig>
{
    private static readonly Dictionary<string, LanguageTableConfig> s_byKey = [];
    private static readonly List<string> s_loadingTips = [];

    static LanguageTableConfigCategory() => FrameworkStatics.OnReset(Forget);

    /// <summary>The text of a key. A key without a text shows as itself, and a placeholder for no key as nothing.</summary>
    public static string Get(string? key) => IsConfigStringValid(key) ? QueryString(key!, key!) : "";

    public static string GetFormat(string? key, params object?[] args) =>
        string.Format(CultureInfo.InvariantCulture, Get(key), args);

    public static LanguageTableConfig? TryGet(string key) => s_byKey.GetValueOrDefault(key);

    public static string QueryString(string type, string defaultValue) => TryGet(type)?.Value ?? defaultValue;

    public static string GetRandomLoadingTip() =>
        s_loadingTips.Count > 0 ? s_loadingTips[RandomHelper.Range(0, s_loadingTips.Count)] : "";

    public static bool IsConfigStringValid(string? value) => value is not (null or "" or "-1" or "null" or "Null" or "NULL");

    /// <summary>The stored body of the current language's table, or of the default one.</summary>
    public static string? GetLanguageConfigStr()
    {
        string? identifier = FrameworkBoot.GetModule<ILanguageManager>().GetLangugeIdentifier();
        string? body = TableConfigHelper.GetText(LanguageHelper.FormatTableName(nameof(LanguageTableConfig), identifier));
        return string.IsNullOrEmpty(body) ? TableConfigHelper.GetText(nameof(LanguageTableConfig)) : body;
    }

    public override void BeginInit()
    {
        base.BeginInit();
        Forget();
        ReadRows(GetLanguageConfigStr(), row =>
        {
            s_byKey.Add(row.Key, row);
            if (row.Key.Contains("Lan_LoadingTip", StringComparison.Ordinal) && !s_loadingTips.Contains(row.Value))
            {
                s_loadingTips.Add(row.Value);
            }
        });
    }

    private static void Forget()
    {
        s_byKey.Clear();
        s_loadingTips.Clear();
    }
}
