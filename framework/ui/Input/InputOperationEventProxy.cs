/*
 * Runs a static list of input producers once per update. Init subscribes Update to the updater,
 * LoadEventCreater adds a producer, and Update calls the producers in load order.
 * DispatchInputOperationEvent passes an event to InputManager under the given name. While IsActive
 * is false, nothing is polled or dispatched here.
 */
namespace Quorvantis.Framework.UI;

/// <summary>Polls some source of input once a frame and dispatches what it finds.</summary>
public interface IInputOperationEventCreater
{
    void EventTriggerLogic();
}

/// <summary>Runs the producers of input events that do not come from controls.</summary>
public abstract class InputOperationEventProxy : IInputProxyBase
{
    private static readonly List<IInputOperationEventCreater> s_creates = [];

    static InputOperationEventProxy() => FrameworkStatics.OnReset(s_creates.Clear);

    public static void Init() => UniUpdater.Instance.Uni_Update += Update;

    public static void Update(object? sender, UpdateEventArgs e)
    {
        // IsActive and Count are read again before each step, so a producer may switch input off
        // or load another producer during the loop.
        for (var i = 0; IsActive && i < s_creates.Count; i++)
        {
            s_creates[i].EventTriggerLogic();
        }
    }

    public static IInputOperationEventCreater LoadEventCreater<T>()
        where T : IInputOperationEventCreater, new()
    {
        // The test also matches types derived from T, so a loaded subclass blocks its base type.
        if (s_creates.Exists(creater => creater is T))
        {
            throw new FrameworkException($"{typeof(T).Name} Creater has Exits!");
        }

        s_creates.Add(new T());
        return s_creates[^1];
    }

    public static void UnLoadEventCreater<T>()
        where T : IInputOperationEventCreater => s_creates.RemoveAll(creater => creater is T);

    public static void DispatchInputOperationEvent(IInputOperationEventBase inputOperationEventBase, string eventName)
    {
        if (IsActive)
        {
            InputManager.Dispatch(eventName, inputOperationEventBase);
        }
    }
}
