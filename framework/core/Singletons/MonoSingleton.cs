using System.Reflection;

namespace Quorvantis.Framework;

/// <summary>Finds, creates and places component singletons.</summary>
public abstract class MonoSingleton : Component, ISingleton
{
    /// <summary>The top node under which the framework's own singletons live.</summary>
    public const string FrameworkRoot = "QuorvantisFramework";

    private bool m_isInitialised;

    static MonoSingleton() => FrameworkStatics.OnReset(() => IsApplicationQuit = false);

    public static bool IsApplicationQuit { get; set; }

    public static T? CreateMonoSingleton<T>()
        where T : MonoSingleton, new()
    {
        var component = FindOrAdd<T>();
        component?.InitOnce();
        return component;
    }

    public virtual void OnSingletonInit()
    {
    }

    private protected static T? FindOrAdd<T>()
        where T : MonoSingleton, new()
    {
        if (IsApplicationQuit)
        {
            return null;
        }

        string[] path = typeof(T).GetCustomAttribute<MonoSingletonAttribute>()?.AbsolutePath
            .Split('/', StringSplitOptions.RemoveEmptyEntries) ?? [];
        if (Stage.FindComponent<T>() is not { } existing)
        {
            return (BuildPath(path) ?? NewRoot("Singleton of " + typeof(T).Name)).Add<T>();
        }

        if (path.Length > 0)
        {
            existing.Node.SetParent(BuildPath(path.AsSpan(..^1)) ?? NewRoot("Singleton"));
            existing.Node.Name = path[^1];
        }

        return existing;
    }

    private protected void InitOnce()
    {
        if (!m_isInitialised)
        {
            m_isInitialised = true;
            OnSingletonInit();
        }
    }

    private static Node? BuildPath(ReadOnlySpan<string> names)
    {
        Node? node = null;
        foreach (string name in names)
        {
            node = node is null ? Stage.Find(name) ?? NewRoot(name) : node.Find(name) ?? new Node(name, node);
        }

        return node;
    }

    private static Node NewRoot(string name) => new(name) { SurvivesSceneLoad = true };
}
