namespace Quorvantis.Framework;

/// <summary>A component with one instance, found in the scene or created on first use and again once destroyed.</summary>
public abstract class TMonoSingleton<T> : MonoSingleton
    where T : TMonoSingleton<T>, new()
{
    private static readonly Lock s_lock = new();
    private static T? s_instance;

    static TMonoSingleton() => FrameworkStatics.OnReset(() => s_instance = null);

    /// <summary>
    /// Nothing is created while the application quits, so this can then be null: teardown code uses <see cref="Existing"/>.
    /// </summary>
    public static T Instance => Existing ?? Create()!;

    /// <summary>The live instance, if <see cref="Instance"/> has been read. Never creates one.</summary>
    public static T? Existing => s_instance.IsAlive() ? s_instance : null;

    private static T? Create()
    {
        lock (s_lock)
        {
            if (Existing is null)
            {
                // Stored before it is initialised, because OnSingletonInit may read Instance.
                s_instance = FindOrAdd<T>();
                s_instance?.InitOnce();
            }

            return s_instance;
        }
    }
}
