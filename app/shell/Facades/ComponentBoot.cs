namespace Quorvantis.App;

public enum ShutdownType
{
    None,
    Restart,
    Quit,
}

/// <summary>The registry of the facades, and the way to end a run.</summary>
public static class ComponentBoot
{
    private static readonly List<FrameworkComponent> s_FrameworkComponents = [];

    static ComponentBoot() => FrameworkStatics.OnReset(s_FrameworkComponents.Clear);

    public static void RegisterComponent(FrameworkComponent? frameworkComponent)
    {
        if (frameworkComponent is null)
        {
            Log.Error("Framework component is invalid.");
        }
        else if (GetComponent(frameworkComponent.GetType()) is not null)
        {
            Log.Error("Framework component type '{0}' is already exist.", frameworkComponent.GetType().FullName);
        }
        else
        {
            s_FrameworkComponents.Add(frameworkComponent);
        }
    }

    public static T? GetComponent<T>()
        where T : FrameworkComponent => (T?)GetComponent(typeof(T));

    public static FrameworkComponent? GetComponent(Type type) => s_FrameworkComponents.Find(facade => facade.GetType() == type);

    public static FrameworkComponent? GetComponent(string typeName) =>
        s_FrameworkComponents.Find(facade => facade.GetType().FullName == typeName || facade.GetType().Name == typeName);

    /// <summary>Ends the run after this frame. The game is saved whichever way it ends.</summary>
    public static void Shutdown(ShutdownType shutdownType)
    {
        s_FrameworkComponents.Clear();
        switch (shutdownType)
        {
            case ShutdownType.Quit:
                Stage.Quit();
                break;
            case ShutdownType.Restart:
                // Loading the first scene would not do: the windows, the pools and every singleton outlive a scene.
                Stage.Restart(Game.Launch);
                break;
            default:
                AppBoot.Existing?.Shutdown();
                break;
        }
    }
}
