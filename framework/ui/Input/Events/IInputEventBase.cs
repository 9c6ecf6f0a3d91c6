namespace Quorvantis.Framework.UI;

public delegate void InputEventHandle<in T>(T inputEvent);

/// <summary>Sees every event of a dispatcher; <paramref name="eventType"/> is the event's key.</summary>
public delegate void InputEventCallBack(string eventType, IInputEventBase inputEvent);

/// <summary>An input event. Handlers are registered under its <see cref="EventKey"/>.</summary>
public abstract class IInputEventBase
{
    private string? m_eventKey;

    public string EventKey
    {
        get => m_eventKey ??= GetEventKey();
        set => m_eventKey = value;
    }

    public virtual void Reset() => m_eventKey = null;

    public virtual string Serialize() => JsonHelper.ToJson(this);

    /// <summary>Reads an event of this event's class from the text that <see cref="Serialize"/> wrote.</summary>
    public IInputEventBase? Analysis(string data) => (IInputEventBase?)JsonHelper.FromJson(GetType(), data);

    protected virtual string GetEventKey() => GetType().Name;
}
