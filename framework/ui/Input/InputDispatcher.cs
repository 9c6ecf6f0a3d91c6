/*
 * Keeps one multicast delegate for each event key and runs it when an event with that key is
 * dispatched. Handlers typed to the base event class are wrapped first, and m_ListenerHash
 * remembers each wrapper for its removal. The stages of a dispatch catch exceptions separately, so
 * a failure in one does not stop the next.
 */
namespace Quorvantis.Framework.UI;

/// <summary>Delivers the events of one class: first to their key's handlers, then to those that see every event.</summary>
public sealed class InputDispatcher<T> : IInputDispatcher
    where T : IInputEventBase
{
    public InputEventHandle<T>? OnEventDispatch;

    private readonly Dictionary<string, InputEventHandle<T>?> m_Listeners = [];
    private readonly Dictionary<InputEventHandle<IInputEventBase>, InputEventHandle<T>> m_ListenerHash = [];

    public override void AddListener(string eventKey, InputEventHandle<IInputEventBase> callBack)
    {
        // Variance would let callBack convert directly, but the delegate would keep its own
        // runtime type and could not be combined with real InputEventHandle<T> handlers.
        InputEventHandle<T> wrapper = inputEvent => callBack(inputEvent);
        // Throws if the callback is already registered here, under whatever key, and does so
        // before the handlers change.
        m_ListenerHash.Add(callBack, wrapper);
        AddListener(eventKey, wrapper);
    }

    public override void RemoveListener(string eventKey, InputEventHandle<IInputEventBase> callBack)
    {
        // The key must be the one given to AddListener, since the wrapper is forgotten here
        // whichever key is passed.
        if (!m_ListenerHash.Remove(callBack, out var wrapper))
        {
            throw new FrameworkException($"RemoveListener Exception: dont find Listener Hash ! eventKey: ->{eventKey}<-");
        }

        RemoveListener(eventKey, wrapper);
    }

    public override void Dispatch(IInputEventBase inputEvent) => Dispatch((T)inputEvent);

    public void AddListener(string eventKey, InputEventHandle<T> callBack) =>
        m_Listeners[eventKey] = m_Listeners.GetValueOrDefault(eventKey) + callBack;

    public void RemoveListener(string eventKey, InputEventHandle<T> callBack)
    {
        if (m_Listeners.TryGetValue(eventKey, out var group))
        {
            // Removing the last handler leaves null under the key, which Dispatch treats like a
            // missing entry.
            m_Listeners[eventKey] = group - callBack;
        }
    }

    public void Dispatch(T inputEvent)
    {
        // Read before any handler runs, so the last stage reports this key even if a handler
        // changes the event's.
        var key = inputEvent.EventKey;
        DispatchSingleEvent(inputEvent, m_Listeners.GetValueOrDefault(key));
        DispatchSingleEvent(inputEvent, OnEventDispatch);
        AllEventDispatch(key, inputEvent);
    }

    public void DispatchSingleEvent(T inputEvent, InputEventHandle<T>? callBack)
    {
        try
        {
            callBack?.Invoke(inputEvent);
        }
        catch (Exception e)
        {
            Log.Error($"DispatchSingleEvent Name: {typeof(T).FullName} key: {inputEvent.EventKey} Exception: {e}");
        }
    }
}
