namespace Quorvantis.Framework.ObjectPool;

/// <summary>Empty lists for short-lived work. Main thread only; recycle each list exactly once.</summary>
public static class ListPool<T>
{
    private static readonly Stack<List<T>> s_cache = new();

    public static List<T> Spawn() => s_cache.TryPop(out var list) ? list : [];

    public static void Recycle(List<T>? list)
    {
        if (list is not null)
        {
            list.Clear();
            s_cache.Push(list);
        }
    }
}
