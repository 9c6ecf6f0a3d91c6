namespace Quorvantis.Framework.TableConfig;

/// <summary>The data-table module. Its helper does the work.</summary>
internal sealed class TableConfigManager : QuorvantisFrameworkModule, ITableConfigManager
{
    private ITableConfigHelper? m_tableConfigHelper;

    public override int Priority => 60;

    private ITableConfigHelper Helper => m_tableConfigHelper ?? throw new FrameworkException("No table helper is set.");

    public void SetTableConfigHelper(ITableConfigHelper? tableConfigHelper)
    {
        if (tableConfigHelper is null)
        {
            Log.Error("Setting helper is invalid.");
        }

        m_tableConfigHelper = tableConfigHelper;
    }

    public void SetHelperLoadTableTypes(Type[] preLoad, Type[] delayLoad, Type[] languageRelatedLoad) =>
        Helper.SetLoadTableTypes(preLoad, delayLoad, languageRelatedLoad);

    public string[] GetHelperPreLoadTypesStringArray() => Helper.GetPreLoadTypesStringArray();

    public string[] GetHelperDelayLoadTypesStringArray() => Helper.GetDelayLoadTypesStringArray();

    public string[] GetHelperLanguageRelatedLoadTypesStringArray() => Helper.GetLanguageRelatedLoadTypesStringArray();

    public void InitLoad() => Helper.InitLoad();

    public void SingleLoad(Type tableType) => Helper.SingleLoad(tableType);

    public void PreRead() => Helper.PreRead();

    public void OnTablePreReadFinish() => Helper.OnTablePreReadFinish();

    public void DelayRead() => Helper.DelayRead();

    public void DelayRead(int miliSeconds) => Helper.DelayRead(miliSeconds);

    public void OnTableDelayReadFinish() => Helper.OnTableDelayReadFinish();

    public void LanguageTableRead(string tableName) => Helper.LanguageTableRead(tableName);

    public void OnLanguageTableReadFinish() => Helper.OnLanguageTableReadFinish();

    public void LanguageRelatedRead() => Helper.LanguageRelatedRead();

    public void LanguageRelatedRead(int miliSeconds) => Helper.LanguageRelatedRead(miliSeconds);

    public void OnLanguageRelatedReadFinish() => Helper.OnLanguageRelatedReadFinish();

    public void FinishLoad() => Helper.FinishLoad();

    public ITableConfig GetOne(Type type) => Helper.GetOne(type);

    public T GetOne<T>() where T : class, ITableConfig => Helper.GetOne<T>();

    public ITableConfig? Get(Type type, int id) => Helper.Get(type, id);

    public T? Get<T>(int id) where T : class, ITableConfig => Helper.Get<T>(id);

    public ITableConfig? TryGet(Type type, int id) => Helper.TryGet(type, id);

    public T? TryGet<T>(int id) where T : class, ITableConfig => Helper.TryGet<T>(id);

    public ITableConfig[] GetAll(Type type) => Helper.GetAll(type);

    public T[] GetAll<T>() where T : class, ITableConfig => Helper.GetAll<T>();

    public ATableConfigCategory? GetCategory(Type type) => Helper.GetCategory(type);

    public ATableConfigCategory? GetCategory<T>() where T : class, ITableConfig => Helper.GetCategory<T>();

    public bool IsTableReadFinish() => Helper.IsTableReadFinish();

    public bool IsTablePreReadFinish() => Helper.IsTablePreReadFinish();
}
