using Quorvantis.Framework.Content;

namespace Quorvantis.Framework.TableConfig;

/// <summary>Loads the table asset and reads the categories from it, group by group.</summary>
public sealed partial class TableConfigHelper : ITableConfigHelper
{
    internal const string TableFolder = "Assets/Res/AssetBundle/FileBundle/TableConfig";

    private const int LanguageRelatedPause = 100;

    private Type[] m_preLoadType = [];
    private Type[] m_delayLoadType = [];
    private Type[] m_languageRelatedType = [];
    private string[] m_preLoadNames = [];
    private string[] m_delayLoadNames = [];
    private string[] m_languageRelatedNames = [];
    private bool m_isTablePreReadFinish;
    private bool m_isTableReadFinish;
    private bool m_isDelayReading;

    static TableConfigHelper() => FrameworkStatics.OnReset(() => ConfigDict = null);

    /// <summary>The table bodies of the read in progress, by table name; null outside a read.</summary>
    public static Dictionary<string, string>? ConfigDict { get; private set; }

    public static string GetTableConfigObjectPath() => $"{TableFolder}/{TablePathConfig.S_ExportTableConfigFile}.asset";

    public static string? GetText(string key)
    {
        if (ConfigDict is null)
        {
            Log.Error("ConfigDict is null");
        }

        return ConfigDict?.GetValueOrDefault(key);
    }

    public string[] GetPreLoadTypesStringArray() => m_preLoadNames;

    public string[] GetDelayLoadTypesStringArray() => m_delayLoadNames;

    public string[] GetLanguageRelatedLoadTypesStringArray() => m_languageRelatedNames;

    public bool IsTableReadFinish() => m_isTableReadFinish;

    public bool IsTablePreReadFinish() => m_isTablePreReadFinish;

    public void SetLoadTableTypes(Type[] preLoad, Type[] delayLoad, Type[] languageRelatedLoad)
    {
        m_preLoadType = preLoad;
        m_delayLoadType = delayLoad;
        m_languageRelatedType = languageRelatedLoad;
    }

    public void InitLoad()
    {
        RegisterCategories();
        m_isTableReadFinish = false;
        LoadAsync<TableJsonConfig>(GetTableConfigObjectPath(), tables =>
        {
            ConfigDict = tables.Bodies(_ => true);
            m_preLoadNames = [.. tables.PreLoadTableConfig];
            m_delayLoadNames = [.. tables.DelayLoadTableConfig];
            m_languageRelatedNames = [.. tables.LanguageRelatedTableConfig];
            FrameworkBoot.Event.Fire(OnTableConfigInitLoadFinishedEventArgs.Create());
        });
    }

    public void SingleLoad(Type tableType)
    {
        var request = Assets.LoadAsset(GetTableConfigObjectPath(), typeof(TableJsonConfig));
        if (Take<TableJsonConfig>(request) is { } tables)
        {
            ConfigDict = tables.Bodies(name => name == tableType.Name);
            Read(tableType);
            FinishLoad();
        }
    }

    public void PreRead()
    {
        Array.ForEach(m_preLoadType, Read);
        m_isTablePreReadFinish = true;
        OnTablePreReadFinish();
        FrameworkBoot.Event.Fire(OnTableConfigPreReadFinishEventArgs.Create());
    }

    public void OnTablePreReadFinish() =>
        ((ConstTableConfigCategory)RequireCategory(typeof(ConstTableConfig))).InitArrays(typeof(ConstType));

    public void DelayRead()
    {
        Array.ForEach(m_delayLoadType, Read);
        EndDelayRead();
    }

    public void DelayRead(int miliSeconds)
    {
        m_isDelayReading = true;
        ReadPaced(m_delayLoadType, miliSeconds, EndDelayRead).Forget();
    }

    public void OnTableDelayReadFinish() => FinishLoad();

    public void LanguageTableRead(string tableName) => LoadAsync<TableJsonConfig>(GetTableConfigObjectPath(), tables =>
    {
        const string Default = nameof(LanguageTableConfig);
        ConfigDict = tables.Bodies(
            name => name == Default || name == tableName || m_languageRelatedType.Any(type => type.Name == name));
        if (ConfigDict.TryGetValue(tableName, out string? chosen))
        {
            ConfigDict[Default] = chosen;
        }

        Read(typeof(LanguageTableConfig));
        FrameworkBoot.Event.Fire(OnTableConfigLanguageConfigReadFinishEventArgs.Create());
        OnLanguageTableReadFinish();
    });

    public void OnLanguageTableReadFinish() => LanguageRelatedRead(LanguageRelatedPause);

    public void LanguageRelatedRead()
    {
        Array.ForEach(m_languageRelatedType, Read);
        EndLanguageRelatedRead();
    }

    public void LanguageRelatedRead(int miliSeconds) =>
        ReadPaced(m_languageRelatedType, miliSeconds, EndLanguageRelatedRead).Forget();

    public void OnLanguageRelatedReadFinish() => FinishLoad();

    public void FinishLoad()
    {
        foreach (var (type, category) in m_allConfig)
        {
            if (ConfigDict?.ContainsKey(type.Name) == true)
            {
                category.FinallyFun();
            }
        }

        ConfigDict = null;
        m_isTableReadFinish |= !m_isDelayReading;
    }

    /// <summary>Calls back only with an asset; the asset system has logged a failure already.</summary>
    internal static void LoadAsync<T>(string path, Action<T> loaded)
        where T : TableJsonConfig =>
        Assets.LoadAssetAsync(path, typeof(T)).completed += request =>
        {
            if (Take<T>(request) is { } tables)
            {
                loaded(tables);
            }
        };

    private static T? Take<T>(AssetRequest request)
        where T : TableJsonConfig
    {
        if (request.error is null)
        {
            request.Release();
        }

        return request.asset as T;
    }

    private void Read(Type tableType)
    {
        var category = RequireCategory(tableType);
        category.BeginInit();
        category.EndInit();
    }

    private async Task ReadPaced(Type[] group, int miliSeconds, Action end)
    {
        // Another read may come and go during a pause, so this one puts its own texts back after each.
        var texts = ConfigDict;
        foreach (var tableType in group)
        {
            Read(tableType);
            await Delay.RealSeconds(miliSeconds / 1000f);
            ConfigDict = texts;
        }

        end();
    }

    private void EndDelayRead()
    {
        m_isDelayReading = false;
        FinishLoad();
        FrameworkBoot.Event.Fire(OnTableConfigDelayReadFinishEventArgs.Create());
    }

    private void EndLanguageRelatedRead()
    {
        FinishLoad();
        FrameworkBoot.Event.Fire(OnTableConfigLanguageRelatedConfigsReadFinishEventArgs.Create());
    }
}
