namespace Quorvantis.Framework.TableConfig;

// The categories by row class, and the queries on them.
public sealed partial class TableConfigHelper
{
    private readonly Dictionary<Type, ATableConfigCategory> m_allConfig = [];

    public ITableConfig GetOne(Type type) => RequireCategory(type).GetOne();

    public T GetOne<T>() where T : class, ITableConfig => (T)GetOne(typeof(T));

    public ITableConfig? Get(Type type, int id) => RequireCategory(type).TryGet(id);

    public T? Get<T>(int id) where T : class, ITableConfig => (T?)Get(typeof(T), id);

    public ITableConfig? TryGet(Type type, int id) => GetCategory(type)?.TryGet(id);

    public T? TryGet<T>(int id) where T : class, ITableConfig => (T?)TryGet(typeof(T), id);

    public ITableConfig[] GetAll(Type type) => RequireCategory(type).GetAll();

    public T[] GetAll<T>() where T : class, ITableConfig => Array.ConvertAll(GetAll(typeof(T)), static row => (T)row);

    public ATableConfigCategory? GetCategory(Type type) => m_allConfig.GetValueOrDefault(type);

    public ATableConfigCategory? GetCategory<T>() where T : class, ITableConfig => GetCategory(typeof(T));

    private ATableConfigCategory RequireCategory(Type type) =>
        GetCategory(type) ?? throw new FrameworkException("ConfigComponent not found key: " + type.FullName);

    private void RegisterCategories()
    {
        m_allConfig.Clear();
        foreach (var type in AttributeManager.Instance.GetTypes(typeof(TableConfigAttribute)))
        {
            if (type.IsDefined(typeof(TableConfigAttribute), inherit: false))
            {
                var category = Activator.CreateInstance(type) as ATableConfigCategory
                    ?? throw new FrameworkException($"class: {type.Name} not inherit from ACategory");
                m_allConfig[category.ConfigType] = category;
            }
        }
    }
}
