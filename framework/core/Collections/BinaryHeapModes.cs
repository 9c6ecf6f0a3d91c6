namespace Quorvantis.Framework.BinaryHeap;

public enum eBinaryHeapSortMode
{
    kMin,
    kMax,
}

public enum eBinaryHeapBuildMode
{
    /// <summary>Insert the elements one by one.</summary>
    kNLog = 1,

    /// <summary>Append them all, then order the heap in linear time.</summary>
    kN = 2,
}
