/*
 * Routes input events to their handlers through one InputDispatcher for each event class. Generic
 * methods take the class at compile time and string overloads find it by name, but both use the
 * same table, so a handler added one way receives events dispatched the other way. GetDispatcher
 * creates what is missing, even when the caller only removes a listener. A framework reset empties
 * the table, and later calls start with new dispatchers.
 */
namespace Quorvantis.Framework.UI;

/// <summary>The dispatchers, one for each event class, each created on first use and known by that class's name.</summary>
public static class InputManager
{
    /// <summary>
    /// Keyed by the class name without its namespace, so event classes must differ in that name:
    /// the typed lookup casts whatever it finds.
    /// </summary>
    private static readonly Dictionary<string, IInputDispatcher> s_dispatcher = [];

    static InputManager() => FrameworkStatics.OnReset(() =>
    {
        s_dispatcher.Clear();
        OnEveryEventDispatch = null;
    });

    /// <summary>Handed to every dispatcher that is created after it has been set.</summary>
    public static InputEventCallBack? OnEveryEventDispatch { get; set; }

    public static void Init() => InputOperationEventProxy.Init();

    public static IInputDispatcher GetDispatcher(string DispatcherName) =>
        s_dispatcher.GetValueOrDefault(DispatcherName) ?? LoadDispatcher(DispatcherName);

    public static InputDispatcher<T> GetDispatcher<T>()
        where T : IInputEventBase => LoadDispatcher<T>();

    /// <summary>
    /// Throws if the name is already in the table; GetDispatcher is the call that accepts both
    /// cases.
    /// </summary>
    public static IInputDispatcher LoadDispatcher(string DispatcherName)
    {
        if (s_dispatcher.ContainsKey(DispatcherName))
        {
            throw new FrameworkException($"{DispatcherName} Dispatcher has exist!");
        }

        if (Subclasses<IInputDispatcher>.Find(DispatcherName) is not null)
        {
            throw new FrameworkException($"{DispatcherName} is not IInputDispatcher subclass!");
        }

        var eventType = Subclasses<IInputEventBase>.Find(DispatcherName)
            ?? throw new FrameworkException($"{DispatcherName} is not dont have class!");
        // The table uses eventType.Name, which need not equal the name asked for, so the class may
        // already have its dispatcher.
        if (s_dispatcher.TryGetValue(eventType.Name, out var known))
        {
            return known;
        }

        // The class is known only at run time, so the generic type is closed by reflection. The
        // typed overload can then cast the result to InputDispatcher<T>.
        var dispatcher = Activator.CreateInstance(typeof(InputDispatcher<>).MakeGenericType(eventType))!;
        return Register(eventType.Name, (IInputDispatcher)dispatcher);
    }

    /// <summary>
    /// Unlike the string overload, this returns an existing dispatcher instead of throwing.
    /// </summary>
    public static InputDispatcher<T> LoadDispatcher<T>()
        where T : IInputEventBase =>
        (InputDispatcher<T>)(s_dispatcher.GetValueOrDefault(typeof(T).Name) ?? Register(typeof(T).Name, new InputDispatcher<T>()));

    /// <summary>
    /// The handlers go with the dispatcher, and the next request for the class creates an empty
    /// one. An unknown name is ignored.
    /// </summary>
    public static void RemoveDispatcher(string DispatcherName) => s_dispatcher.Remove(DispatcherName);

    public static void RemoveDispatcher<T>()
        where T : IInputEventBase => RemoveDispatcher(typeof(T).Name);

    public static void UnLoadDispatcher<T>()
        where T : IInputEventBase => RemoveDispatcher<T>();

    public static void AddListener(string eventName, string eventKey, InputEventHandle<IInputEventBase> callback) =>
        GetDispatcher(eventName).AddListener(eventKey, callback);

    /// <summary>
    /// Throws if the callback was not added before, whereas the typed overload ignores that.
    /// </summary>
    public static void RemoveListener(string eventName, string eventKey, InputEventHandle<IInputEventBase> callback) =>
        GetDispatcher(eventName).RemoveListener(eventKey, callback);

    public static void AddListener<T>(string eventKey, InputEventHandle<T> callback)
        where T : IInputEventBase => GetDispatcher<T>().AddListener(eventKey, callback);

    public static void RemoveListener<T>(string eventKey, InputEventHandle<T> callback)
        where T : IInputEventBase => GetDispatcher<T>().RemoveListener(eventKey, callback);

    /// <summary>
    /// Registers under the class name, which is the default key of an event whose class does not
    /// override GetEventKey.
    /// </summary>
    public static void AddListener<T>(InputEventHandle<T> callback)
        where T : IInputEventBase => AddListener(typeof(T).Name, callback);

    public static void RemoveListener<T>(InputEventHandle<T> callback)
        where T : IInputEventBase => RemoveListener(typeof(T).Name, callback);

    /// <summary>
    /// Sees events sent to the dispatcher of T itself; one dispatched as a subclass of T goes to
    /// another dispatcher.
    /// </summary>
    public static void AddAllEventListener<T>(InputEventHandle<T> callback)
        where T : IInputEventBase => GetDispatcher<T>().OnEventDispatch += callback;

    public static void RemoveAllEventListener<T>(InputEventHandle<T> callback)
        where T : IInputEventBase => GetDispatcher<T>().OnEventDispatch -= callback;

    public static void AddAllEventListener(string eventName, InputEventCallBack callback) =>
        GetDispatcher(eventName).m_OnAllEventDispatch += callback;

    public static void RemoveAllEventListener(string eventName, InputEventCallBack callback) =>
        GetDispatcher(eventName).m_OnAllEventDispatch -= callback;

    /// <summary>
    /// The name must stand for the event's own class or a base of it, or the dispatcher's cast
    /// throws.
    /// </summary>
    public static void Dispatch(string eventName, IInputEventBase inputEvent) => GetDispatcher(eventName).Dispatch(inputEvent);

    /// <summary>
    /// T is the compile-time type: an event held in a variable of a base class goes to the base
    /// class's dispatcher.
    /// </summary>
    public static void Dispatch<T>(T inputEvent)
        where T : IInputEventBase => GetDispatcher<T>().Dispatch(inputEvent);

    private static IInputDispatcher Register(string name, IInputDispatcher dispatcher)
    {
        // Delegates are immutable, so callbacks added to this dispatcher later do not reach
        // OnEveryEventDispatch or other dispatchers.
        dispatcher.m_OnAllEventDispatch = OnEveryEventDispatch;
        s_dispatcher.Add(name, dispatcher);
        return dispatcher;
    }
}
