namespace Quorvantis.Framework.ObjectPool;

/// <summary>Lists pools with their last seen counts, for inspection.</summary>
public sealed class ObjectPoolObserver : Component
{
    private readonly List<(string Name, ICountObserverAble Pool, int Count)> m_entries = [];

    public IEnumerable<(string Name, int Count)> Counts => m_entries.Select(entry => (entry.Name, entry.Count));

    public void AddObserverObject(string name, ICountObserverAble obj) => m_entries.Add((name, obj, obj.CurrentCount));

    public void UpdateState()
    {
        for (int i = 0; i < m_entries.Count; i++)
        {
            m_entries[i] = m_entries[i] with { Count = m_entries[i].Pool.CurrentCount };
        }
    }
}
