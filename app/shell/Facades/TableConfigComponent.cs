/*
 * Reads the data tables in phases and serves their rows by type and id, both through the table
 * module. Init starts the load; when the finish event arrives, the handler names the tables of
 * each phase, starts the pre-read and then the delayed read. OnBound also listens for language
 * changes and rereads the language table. AppBoot.Event must be usable before this facade awakes,
 * since OnBound subscribes there.
 */
namespace Quorvantis.App;

/// <summary>The data tables, and the order in which they are read.</summary>
public sealed class TableConfigComponent()
    : FrameworkComponent<TableConfigComponent, ITableConfigManager>("TableConfig manager is invalid.")
{
    private const int MillisecondsBetweenDelayedTables = 100;

    /// <summary>Starts the read phases: the table asset, then the pre-read tables at once, then the others one by one.</summary>
    public void Init()
    {
        // Subscribed before the load starts, so that even a load which finishes at once is
        // noticed.
        AppBoot.Event.SubscribeOnce(OnTableConfigInitLoadFinishedEventArgs.EventId, OnTableConfigLoadFinishedEvent);
        InitLoad();
    }

    /// <summary>
    /// Null means either that there is no category for T or that it is not a TCategory.
    /// </summary>
    public TCategory? GetCategoryType<T, TCategory>()
        where T : class, ITableConfig
        where TCategory : ATableConfigCategory => GetCategory<T>() as TCategory;

    public T? Get<T>(int id)
        where T : class, ITableConfig => Module.Get<T>(id);

    public ITableConfig? Get(Type type, int id) => Module.Get(type, id);

    public T? TryGet<T>(int id)
        where T : class, ITableConfig => Module.TryGet<T>(id);

    public ITableConfig? TryGet(Type type, int id) => Module.TryGet(type, id);

    public T GetOne<T>()
        where T : class, ITableConfig => Module.GetOne<T>();

    public ITableConfig GetOne(Type type) => Module.GetOne(type);

    public T[] GetAll<T>()
        where T : class, ITableConfig => Module.GetAll<T>();

    public ITableConfig[] GetAll(Type type) => Module.GetAll(type);

    public ATableConfigCategory? GetCategory<T>()
        where T : class, ITableConfig => Module.GetCategory<T>();

    public ATableConfigCategory? GetCategory(Type type) => Module.GetCategory(type);

    public bool IsTablePreReadFinish() => Module.IsTablePreReadFinish();

    public bool IsTableReadFinish() => Module.IsTableReadFinish();

    public void InitLoad() => Module.InitLoad();

    public void PreRead() => Module.PreRead();

    public void DelayRead() => Module.DelayRead();

    public void DelayRead(int miliSeconds) => Module.DelayRead(miliSeconds);

    public void SingleLoad(Type tableType) => Module.SingleLoad(tableType);

    public void LanguageTableRead(string tableName) => Module.LanguageTableRead(tableName);

    public void LanguageRelatedRead() => Module.LanguageRelatedRead();

    public void LanguageRelatedRead(int miliSeconds) => Module.LanguageRelatedRead(miliSeconds);

    public void OnTablePreReadFinish() => Module.OnTablePreReadFinish();

    public void OnTableDelayReadFinish() => Module.OnTableDelayReadFinish();

    public void OnLanguageTableReadFinish() => Module.OnLanguageTableReadFinish();

    public void OnLanguageRelatedReadFinish() => Module.OnLanguageRelatedReadFinish();

    public void FinishLoad() => Module.FinishLoad();

    /// <summary>
    /// The fixed types come ahead of those that the table asset lists for each phase.
    /// GuideTableConfig is in both the pre-read and the language-related list, so it takes part in
    /// either read.
    /// </summary>
    public void SetPreDelayLanguageTypes() => Module.SetHelperLoadTableTypes(
        [
            typeof(ConstTableConfig), typeof(LanguageTableConfig), typeof(GuideTableConfig),
            .. RowTypes(Module.GetHelperPreLoadTypesStringArray()),
        ],
        RowTypes(Module.GetHelperDelayLoadTypesStringArray()),
        [typeof(GuideTableConfig), .. RowTypes(Module.GetHelperLanguageRelatedLoadTypesStringArray())]);

    protected override void OnBound()
    {
        Module.SetTableConfigHelper(new TableConfigHelper());
        AttributeManager.Instance.Add(typeof(AppBoot).Assembly);
        AppBoot.Event.Subscribe(OnLanguageChangeEventArgs.EventId, OnLanguageChangeEvent);
    }

    /// <summary>
    /// Tries the name in AppBoot's own namespace and assembly, then asks TypeFinder. A name that
    /// neither knows throws, which stops the handler before any read phase begins.
    /// </summary>
    private static Type[] RowTypes(string[] names) => Array.ConvertAll(names, name =>
        typeof(AppBoot).Assembly.GetType($"{typeof(AppBoot).Namespace}.{name}")
        ?? TypeFinder.Find(name)
        ?? throw new FrameworkException($"The table asset lists '{name}', which is no row class."));

    private void OnTableConfigLoadFinishedEvent()
    {
        // The type lists come from the table asset, so this waits for the finish event, and it
        // precedes both reads because they work from these lists.
        SetPreDelayLanguageTypes();
        PreRead();
        DelayRead(MillisecondsBetweenDelayedTables);
    }

    /// <summary>
    /// The prefix selects the table: "EN" asks for LanguageTableConfig_EN. The cast relies on this
    /// id being fired only with its own argument type.
    /// </summary>
    private void OnLanguageChangeEvent(object? sender, AppEventArgs e) =>
        LanguageTableRead($"{nameof(LanguageTableConfig)}_{((OnLanguageChangeEventArgs)e).LanPrefix}");
}
