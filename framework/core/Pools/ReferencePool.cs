namespace Quorvantis.Framework;

/// <summary>Reusable small objects, one queue for each class. Safe on any thread. Release each object exactly once.</summary>
public static class ReferencePool
{
    private static readonly Lock s_lock = new();
    private static readonly Dictionary<Type, ReferenceCollection> s_collections = [];

    static ReferencePool() => FrameworkStatics.OnReset(() =>
    {
        EnableStrictCheck = false;
        ClearAll();
    });

    /// <summary>Checks the classes given as <see cref="Type"/>, and catches an object released twice.</summary>
    public static bool EnableStrictCheck { get; set; }

    /// <summary>The number of classes known to the pool.</summary>
    public static int Count
    {
        get
        {
            lock (s_lock)
            {
                return s_collections.Count;
            }
        }
    }

    public static T Acquire<T>()
        where T : class, IReference, new() => (T)Acquire(typeof(T));

    public static IReference Acquire(Type referenceType) => CollectionOf(referenceType).Acquire();

    public static void Release(IReference reference) =>
        CollectionOf(FrameworkException.Require(reference, "Reference").GetType()).Release(reference, EnableStrictCheck);

    public static void Add<T>(int count)
        where T : class, IReference, new() => Add(typeof(T), count);

    public static void Add(Type referenceType, int count) => CollectionOf(referenceType).Add(count);

    public static void Remove<T>(int count)
        where T : class, IReference => Remove(typeof(T), count);

    public static void Remove(Type referenceType, int count) => CollectionOf(referenceType).Remove(count);

    public static void RemoveAll<T>()
        where T : class, IReference => RemoveAll(typeof(T));

    public static void RemoveAll(Type referenceType) => Remove(referenceType, int.MaxValue);

    public static void ClearAll()
    {
        lock (s_lock)
        {
            s_collections.Clear();
        }
    }

    public static ReferencePoolInfo[] GetAllReferencePoolInfos()
    {
        lock (s_lock)
        {
            return [.. s_collections.Values.Select(collection => collection.Snapshot())];
        }
    }

    private static ReferenceCollection CollectionOf(Type type)
    {
        if (EnableStrictCheck)
        {
            CheckClass(type);
        }

        lock (s_lock)
        {
            if (!s_collections.TryGetValue(FrameworkException.Require(type, "ReferenceType"), out var collection))
            {
                collection = new ReferenceCollection(type);
                s_collections.Add(type, collection);
            }

            return collection;
        }
    }

    private static void CheckClass(Type type)
    {
        if (FrameworkException.Require(type, "Reference type") is { IsClass: false } or { IsAbstract: true })
        {
            throw new FrameworkException("Reference type is not a non-abstract class type.");
        }

        if (!type.IsAssignableTo(typeof(IReference)))
        {
            throw new FrameworkException($"Reference type '{type.FullName}' is invalid.");
        }
    }
}
