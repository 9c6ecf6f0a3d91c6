using System.Collections;

namespace Quorvantis.Framework;

/// <summary>
/// Keeps each key's values as one run of a shared linked list, closed by a sentinel node that holds the default value.
/// A key exists only while it has a value.
/// </summary>
public sealed class FrameworkMultiDictionary<TKey, TValue> : IEnumerable<KeyValuePair<TKey, FrameworkLinkedListRange<TValue>>>
    where TKey : notnull
{
    private readonly FrameworkLinkedList<TValue> m_values = [];
    private readonly Dictionary<TKey, FrameworkLinkedListRange<TValue>> m_ranges = [];

    public int Count => m_ranges.Count;

    /// <summary>An absent key gives an invalid, empty range.</summary>
    public FrameworkLinkedListRange<TValue> this[TKey key] => m_ranges.GetValueOrDefault(key);

    public bool Contains(TKey key) => m_ranges.ContainsKey(key);

    public bool Contains(TKey key, TValue value) => this[key].Contains(value);

    public bool TryGetValue(TKey key, out FrameworkLinkedListRange<TValue> range) => m_ranges.TryGetValue(key, out range);

    public void Add(TKey key, TValue value)
    {
        if (this[key].Terminal is { } terminal)
        {
            m_values.AddBefore(terminal, value);
        }
        else
        {
            m_ranges[key] = new(m_values.AddLast(value), m_values.AddLast(default(TValue)!));
        }
    }

    public bool Remove(TKey key, TValue value)
    {
        var range = this[key];
        if (range.Find(value) is not { } node)
        {
            return false;
        }

        if (node == range.First)
        {
            if (node.Next == range.Terminal)
            {
                return RemoveAll(key);
            }

            m_ranges[key] = new(node.Next, range.Terminal);
        }

        m_values.Remove(node);
        return true;
    }

    public bool RemoveAll(TKey key)
    {
        if (!m_ranges.Remove(key, out var range))
        {
            return false;
        }

        for (var node = range.First; node is not null;)
        {
            var next = node == range.Terminal ? null : node.Next;
            m_values.Remove(node);
            node = next;
        }

        return true;
    }

    public void Clear()
    {
        m_ranges.Clear();
        m_values.Clear();
    }

    public Dictionary<TKey, FrameworkLinkedListRange<TValue>>.Enumerator GetEnumerator() => m_ranges.GetEnumerator();

    IEnumerator<KeyValuePair<TKey, FrameworkLinkedListRange<TValue>>>
        IEnumerable<KeyValuePair<TKey, FrameworkLinkedListRange<TValue>>>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
