/*
 * Lets callers add, remove and dispatch through the base event class, while the subclass does the
 * typed work and hands each event to AllEventDispatch.
 */
namespace Quorvantis.Framework.UI;

/// <summary>The face of a dispatcher for callers that know its event class only by name.</summary>
public abstract class IInputDispatcher
{
    public InputEventCallBack? m_OnAllEventDispatch;

    public abstract void AddListener(string eventKey, InputEventHandle<IInputEventBase> callBack);

    public abstract void RemoveListener(string eventKey, InputEventHandle<IInputEventBase> callBack);

    public abstract void Dispatch(IInputEventBase inputEvent);

    protected void AllEventDispatch(string eventName, IInputEventBase inputEvent)
    {
        // An exception is logged and goes no further, so the dispatching caller carries on, but
        // callbacks later in the same delegate are skipped.
        try
        {
            m_OnAllEventDispatch?.Invoke(eventName, inputEvent);
        }
        catch (Exception e)
        {
            Log.Error($"AllEventDispatch name: {eventName} key: {inputEvent.EventKey} Exception:{e}");
        }
    }
}
