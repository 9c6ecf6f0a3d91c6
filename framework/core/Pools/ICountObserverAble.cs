namespace Quorvantis.Framework.ObjectPool;

public interface ICountObserverAble
{
    int CurrentCount { get; }
}
