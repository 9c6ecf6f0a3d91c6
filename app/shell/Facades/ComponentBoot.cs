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

    public static void Shutdown(ShutdownType shutdownType)
    {
        s_FrameworkComponents.Clear();
        if (shutdownType == ShutdownType.Quit)
        {
            // The engine's quit path destroys the boot object too, but lets it save first.
            Stage.Quit();
            return;
        }

        AppBoot.Existing?.Shutdown();
        if (shutdownType == ShutdownType.Restart)
        {
            MainThread.Post(Game.Launch);
        }
    }
}
