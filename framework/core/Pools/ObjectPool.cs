namespace Quorvantis.Framework.ObjectPool;

/// <summary>One last-in, first-out cache for each class, with optional limits. Main thread only.</summary>
public sealed class ObjectPool<T> : Singleton<ObjectPool<T>>, ICountObserverAble
    where T : class, ICacheAble, new()
{
    private readonly Stack<T> m_cache = new();
    private int m_createCount;
    private int m_maxCount;

    public int CurrentCount => m_cache.Count;

    /// <summary>How many objects <see cref="Spawn"/> may create in all: 0 is no limit, a negative value is none.</summary>
    public int MaxCreateCount { get; set; }

    /// <summary>How many objects are kept; 0 or less is no limit.</summary>
    public int MaxCacheCount
    {
        get => m_maxCount;
        set
        {
            m_maxCount = value;
            while (value > 0 && m_cache.Count > value)
            {
                m_cache.Pop();
            }
        }
    }

    /// <summary>Sets the limit without dropping what is cached beyond it, and fills the cache up to <paramref name="initCount"/>.</summary>
    public void Init(int maxCount, int initCount)
    {
        m_maxCount = maxCount;
        int wanted = maxCount > 0 ? Math.Min(maxCount, initCount) : initCount;
        while (m_cache.Count < wanted)
        {
            Recycle(new T { CacheFlag = false });
        }
    }

    /// <summary>Null when the cache is empty and <see cref="MaxCreateCount"/> forbids another object.</summary>
    public T? Spawn()
    {
        if (!m_cache.TryPop(out var item))
        {
            if (MaxCreateCount != 0 && m_createCount >= MaxCreateCount)
            {
                return null;
            }

            m_createCount++;
            item = new T();
        }

        item.CacheFlag = false;
        return item;
    }

    /// <summary>False when the object is not kept: it is null, is cached already, or the cache is full.</summary>
    public bool Recycle(T? t)
    {
        if (t is null || t.CacheFlag)
        {
            return false;
        }

        bool fits = MaxCacheCount <= 0 || m_cache.Count < MaxCacheCount;
        t.CacheFlag = fits;
        t.OnCacheReset();
        if (fits)
        {
            m_cache.Push(t);
        }

        return fits;
    }
}
