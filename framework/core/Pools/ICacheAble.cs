namespace Quorvantis.Framework.ObjectPool;

/// <summary>An object that can live in an <see cref="ObjectPool{T}"/>.</summary>
public interface ICacheAble
{
    /// <summary>True while the object lies in the pool.</summary>
    bool CacheFlag { get; set; }

    void OnCacheReset();
}
