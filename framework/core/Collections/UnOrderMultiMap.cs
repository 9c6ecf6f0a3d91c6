namespace Quorvantis.Framework;

/// <summary>A map from a key to a list of values, which reuses the lists of removed keys.</summary>
public sealed class UnOrderMultiMap<T, K>
    where T : notnull
{
    private const int SpareListLimit = 100;

    private readonly Dictionary<T, List<K>> m_lists = [];
    private readonly Queue<List<K>> m_spareLists = new();

    public int Count => m_lists.Count;

    public List<K>? this[T t] => m_lists.GetValueOrDefault(t);

    public Dictionary<T, List<K>> GetDictionary() => m_lists;

    public KeyValuePair<T, List<K>> First() => m_lists.First();

    public K[] GetAll(T t) => this[t]?.ToArray() ?? [];

    public K? GetOne(T t) => this[t] is [var first, ..] ? first : default;

    public bool Contains(T t, K k) => this[t]?.Contains(k) ?? false;

    public bool ContainsKey(T t) => m_lists.ContainsKey(t);

    public void Add(T t, K k) => (this[t] ?? (m_lists[t] = FetchList())).Add(k);

    public bool Remove(T t, K k)
    {
        if (this[t] is not { } list || !list.Remove(k))
        {
            return false;
        }

        if (list.Count == 0)
        {
            Remove(t);
        }

        return true;
    }

    public bool Remove(T t)
    {
        if (!m_lists.Remove(t, out var list))
        {
            return false;
        }

        RecycleList(list);
        return true;
    }

    public void Clear()
    {
        foreach (var list in m_lists.Values)
        {
            RecycleList(list);
        }

        m_lists.Clear();
    }

    public List<K> FetchList() => m_spareLists.TryDequeue(out var list) ? list : [];

    public void RecycleList(List<K> list)
    {
        if (m_spareLists.Count <= SpareListLimit)
        {
            list.Clear();
            m_spareLists.Enqueue(list);
        }
    }
}
