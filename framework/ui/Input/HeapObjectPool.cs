namespace Quorvantis.Framework.UI;

public interface IHeapObjectInterface
{
    /// <summary>The pool has created the object.</summary>
    void OnInit();

    /// <summary>The pool is handing the object out.</summary>
    void OnPop();

    /// <summary>The object has been given back.</summary>
    void OnPush();
}

/// <summary>A stack of reusable objects of one class. Main thread only.</summary>
public static class HeapObjectPool<T>
    where T : class, new()
{
    private static readonly Stack<T> s_pool = new();

    static HeapObjectPool() => FrameworkStatics.OnReset(s_pool.Clear);

    public static int GetCount() => s_pool.Count;

    public static T GetObject()
    {
        if (!s_pool.TryPop(out var obj))
        {
            obj = new T();
            (obj as IHeapObjectInterface)?.OnInit();
        }

        (obj as IHeapObjectInterface)?.OnPop();
        return obj;
    }

    public static void PutObject(T obj)
    {
        (obj as IHeapObjectInterface)?.OnPush();
        s_pool.Push(obj);
    }
}
