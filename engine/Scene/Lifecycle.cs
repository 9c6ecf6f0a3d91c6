/*
 * Keeps the running components in one list per phase and calls their hooks from there.
 * Component.Refresh enlists and dismisses them. Those not yet started also wait in a queue, which
 * is emptied before each phase walks its list. Destroy only queues its target, and DestroyDoomed
 * carries it out.
 */
using System.Reflection;

namespace Nightingale.Engine;

/// <summary>Calls the components' hooks at their moments in the frame.</summary>
internal static class Lifecycle
{
    private static readonly PhaseList[] s_phases = Array.ConvertAll(Enum.GetValues<Phase>(), phase => new PhaseList(phase));
    private static readonly Dictionary<Type, PhaseList[]> s_phasesByType = [];
    private static readonly Queue<Component> s_starting = new();
    private static readonly Queue<ISceneObject> s_doomed = new();

    public static void Enlist(Component component)
    {
        if (!component.HasStarted)
        {
            s_starting.Enqueue(component);
        }

        foreach (var list in PhasesOf(component.GetType()))
        {
            list.Add(component);
        }
    }

    public static void Dismiss(Component component)
    {
        foreach (var list in PhasesOf(component.GetType()))
        {
            list.Remove(component);
        }
    }

    /// <summary>
    /// Start ignores a component that is not running or has already started, so a second entry from
    /// disabling and enabling it again has no effect.
    /// </summary>
    public static void RunStarts()
    {
        while (s_starting.TryDequeue(out var component))
        {
            component.Start();
        }
    }

    public static void Run(Phase phase)
    {
        RunStarts();
        s_phases[(int)phase].Run();
    }

    /// <summary>Tells every component on an active node.</summary>
    public static void Broadcast(Notice notice)
    {
        // Collected before any hook runs, since a hook may change the tree.
        List<Component> components = [];
        foreach (var root in Stage.RootList.Where(root => root.Active))
        {
            root.GetAllInChildren(components);
        }

        components.ForEach(component => component.Notify(notice));
    }

    public static void Doom(ISceneObject target) => s_doomed.Enqueue(target);

    /// <summary>
    /// The loop also takes what OnDestroy hooks doom on the way. DestroyNow returns at once for a
    /// target queued twice.
    /// </summary>
    public static void DestroyDoomed()
    {
        while (s_doomed.TryDequeue(out var target))
        {
            target.DestroyNow();
        }
    }

    /// <summary>
    /// Running components stay in their phase lists; only the gaps go.
    /// </summary>
    public static void Reset()
    {
        s_starting.Clear();
        s_doomed.Clear();
        Array.ForEach(s_phases, list => list.CloseGaps());
    }

    private static PhaseList[] PhasesOf(Type type)
    {
        if (!s_phasesByType.TryGetValue(type, out var lists))
        {
            s_phasesByType[type] = lists = FindOverriddenPhases(type);
        }

        return lists;
    }

    /// <summary>
    /// A hook is overridden when a class below Component declares it. A type that overrides
    /// OnUpdate alone gets just s_phases[1].
    /// </summary>
    private static PhaseList[] FindOverriddenPhases(Type type) =>
    [
        .. from phase in Enum.GetValues<Phase>()
           let hook = type.GetMethod($"On{phase}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)
           where hook?.DeclaringType != typeof(Component)
           select s_phases[(int)phase],
    ];
}
