namespace Quorvantis.Framework.BinaryHeap;

public interface IBinaryHeapElement
{
    float sortScore { get; }

    /// <summary>Written by the heap each time it places the element.</summary>
    int heapIndex { set; }

    /// <summary>Asks the heap to restore its order after <see cref="sortScore"/> has changed.</summary>
    void RebuildHeap<T>(BinaryHeap<T> heap)
        where T : class, IBinaryHeapElement;
}
