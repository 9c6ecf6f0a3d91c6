using System.Collections;

namespace Quorvantis.Framework;

/// <summary>A linked list that reuses the nodes it removes. A removed node must not be kept.</summary>
public sealed class FrameworkLinkedList<T> : ICollection<T>, ICollection
{
    private readonly LinkedList<T> m_list = new();
    private readonly Queue<LinkedListNode<T>> m_cachedNodes = new();

    public int Count => m_list.Count;

    public int CachedNodeCount => m_cachedNodes.Count;

    public LinkedListNode<T>? First => m_list.First;

    public LinkedListNode<T>? Last => m_list.Last;

    public bool IsReadOnly => false;

    public bool IsSynchronized => false;

    public object SyncRoot => ((ICollection)m_list).SyncRoot;

    public void Add(T item) => AddLast(item);

    public LinkedListNode<T> AddAfter(LinkedListNode<T> node, T value) => AddAfter(node, AcquireNode(value));

    public LinkedListNode<T> AddBefore(LinkedListNode<T> node, T value) => AddBefore(node, AcquireNode(value));

    public LinkedListNode<T> AddFirst(T value) => AddFirst(AcquireNode(value));

    public LinkedListNode<T> AddLast(T value) => AddLast(AcquireNode(value));

    public LinkedListNode<T> AddAfter(LinkedListNode<T> node, LinkedListNode<T> newNode)
    {
        m_list.AddAfter(node, newNode);
        return newNode;
    }

    public LinkedListNode<T> AddBefore(LinkedListNode<T> node, LinkedListNode<T> newNode)
    {
        m_list.AddBefore(node, newNode);
        return newNode;
    }

    public LinkedListNode<T> AddFirst(LinkedListNode<T> node)
    {
        m_list.AddFirst(node);
        return node;
    }

    public LinkedListNode<T> AddLast(LinkedListNode<T> node)
    {
        m_list.AddLast(node);
        return node;
    }

    public bool Remove(T item)
    {
        if (m_list.Find(item) is not { } node)
        {
            return false;
        }

        Remove(node);
        return true;
    }

    public void Remove(LinkedListNode<T> node)
    {
        m_list.Remove(node);
        node.Value = default!;
        m_cachedNodes.Enqueue(node);
    }

    public void RemoveFirst() => Remove(FrameworkException.Require(First, "First"));

    public void RemoveLast() => Remove(FrameworkException.Require(Last, "Last"));

    public void Clear()
    {
        while (First is { } node)
        {
            Remove(node);
        }
    }

    public void ClearCachedNodes() => m_cachedNodes.Clear();

    public bool Contains(T item) => m_list.Contains(item);

    public LinkedListNode<T>? Find(T value) => m_list.Find(value);

    public LinkedListNode<T>? FindLast(T value) => m_list.FindLast(value);

    public void CopyTo(T[] array, int arrayIndex) => m_list.CopyTo(array, arrayIndex);

    public void CopyTo(Array array, int index) => ((ICollection)m_list).CopyTo(array, index);

    public LinkedList<T>.Enumerator GetEnumerator() => m_list.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private LinkedListNode<T> AcquireNode(T value)
    {
        if (!m_cachedNodes.TryDequeue(out var node))
        {
            return new LinkedListNode<T>(value);
        }

        node.Value = value;
        return node;
    }
}
