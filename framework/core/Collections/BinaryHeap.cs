using System.Diagnostics.CodeAnalysis;

namespace Quorvantis.Framework.BinaryHeap;

/// <summary>A priority queue whose elements know their own position. Positions count from 1.</summary>
public sealed class BinaryHeap<T>(int minSize, eBinaryHeapSortMode sortMode)
    where T : class, IBinaryHeapElement
{
    private const int DefaultSize = 10;
    private const int MaxSize = 1 << 30;
    private const float GrowthFactor = 1.6f;

    private T[] m_slots = new T[Math.Max(1, minSize)];
    private int m_count;
    private eBinaryHeapSortMode m_sortMode = sortMode;

    public BinaryHeap(T[] dataArray, eBinaryHeapSortMode sortMode)
        : this(1, sortMode) => Insert(dataArray, eBinaryHeapBuildMode.kN);

    public bool HasValue() => m_count > 0;

    public T? Top() => GetElement(1);

    public T? GetElement(int index) => Holds(index) ? m_slots[index] : null;

    public void Clear()
    {
        m_slots = new T[DefaultSize];
        m_count = 0;
    }

    public void Insert(T element)
    {
        RefuseNull(element);
        if (m_count + 1 == m_slots.Length)
        {
            Resize(Math.Max(m_slots.Length + 4, (int)MathF.Round(m_slots.Length * GrowthFactor)));
        }

        m_slots[++m_count] = element;
        SiftUp(m_count);
    }

    public void Insert(T[] dataArray, eBinaryHeapBuildMode buildMode)
    {
        RefuseNull(dataArray);
        Resize(Math.Max(m_slots.Length, m_count + dataArray.Length + 1));
        if (buildMode == eBinaryHeapBuildMode.kNLog)
        {
            Array.ForEach(dataArray, Insert);
            return;
        }

        Array.ForEach(dataArray, RefuseNull);
        foreach (var element in dataArray)
        {
            Place(element, ++m_count);
        }

        Heapify();
    }

    public T? Pop()
    {
        var top = Top();
        RemoveAt(1);
        return top;
    }

    public void RemoveAt(int index)
    {
        if (Holds(index))
        {
            m_slots[index] = m_slots[m_count];
            m_slots[m_count--] = null!;
            RebuildAtIndex(index);
        }
    }

    public void RebuildAtIndex(int index)
    {
        if (!Holds(index))
        {
            return;
        }

        if (index > 1 && IsBetter(m_slots[index], m_slots[index / 2]))
        {
            SiftUp(index);
        }
        else
        {
            SiftDown(index);
        }
    }

    public void Sort(eBinaryHeapSortMode sortMode)
    {
        if (m_sortMode != sortMode)
        {
            m_sortMode = sortMode;
            Heapify();
        }
    }

    [SuppressMessage("Usage", "CA2201", Justification = "The exception type is part of the heap's contract.")]
    private static void RefuseNull(object? value)
    {
        if (value is null)
        {
            throw new NullReferenceException("BinaryHeap Not Support Insert Null Object");
        }
    }

    private bool Holds(int index) => index >= 1 && index <= m_count;

    private bool IsBetter(T a, T b) => m_sortMode == eBinaryHeapSortMode.kMin ? a.sortScore < b.sortScore : a.sortScore > b.sortScore;

    private void Place(T element, int index)
    {
        m_slots[index] = element;
        element.heapIndex = index;
    }

    private void Heapify()
    {
        for (int index = m_count / 2; index >= 1; index--)
        {
            SiftDown(index);
        }
    }

    private void SiftUp(int index)
    {
        var element = m_slots[index];
        for (; index > 1 && IsBetter(element, m_slots[index / 2]); index /= 2)
        {
            Place(m_slots[index / 2], index);
        }

        Place(element, index);
    }

    private void SiftDown(int index)
    {
        var element = m_slots[index];
        for (int child = index * 2; child <= m_count; child = index * 2)
        {
            if (child < m_count && IsBetter(m_slots[child + 1], m_slots[child]))
            {
                child++;
            }

            if (!IsBetter(m_slots[child], element))
            {
                break;
            }

            Place(m_slots[child], index);
            index = child;
        }

        Place(element, index);
    }

    private void Resize(int size)
    {
        if (size > MaxSize)
        {
            throw new FrameworkException("BinaryHeap is too large.");
        }

        Array.Resize(ref m_slots, size);
    }
}
