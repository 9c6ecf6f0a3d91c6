namespace Quorvantis.Framework;

/// <summary>A plain object with one instance, created on first use.</summary>
public abstract class Singleton<T> : ISingleton
    where T : Singleton<T>, new()
{
    private static readonly Lock s_lock = new();
    private static T? s_instance;

    static Singleton() => FrameworkStatics.OnReset(() => s_instance = null);

    public static T Instance
    {
        get
        {
            if (s_instance is { } instance)
            {
                return instance;
            }

            lock (s_lock)
            {
                return s_instance ?? ResetInstance();
            }
        }
    }

    public static T ResetInstance()
    {
        var instance = new T();
        s_instance = instance;
        instance.OnSingletonInit();
        return instance;
    }

    public virtual void OnSingletonInit()
    {
    }
}
