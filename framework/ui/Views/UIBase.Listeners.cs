/*
 * Connects a view to user input and framework events, and keeps a record of each connection. The
 * input methods get a registration from InputUIEventProxy, keyed by the view's UIEventKey, a
 * component name and an optional parm, and activate it through m_input. The event methods
 * subscribe with EventMgr and store the id and handler. RemoveAllListener undoes both kinds, while
 * single input listeners are found again by their key and callback.
 */
using Nightingale.Engine.UI;
using Quorvantis.Framework.Event;

namespace Quorvantis.Framework.UI;

// Input listeners and framework event handlers, recorded so that one call removes them all.
public partial class UIBase
{
    private readonly InputRegistrations m_input = new();
    private readonly List<(int Id, EventHandler<AppEventArgs> Handler)> m_EventListeners = [];

    /// <summary>
    /// An override must call this base method, because both records are private and would otherwise
    /// stay in force.
    /// </summary>
    public virtual void RemoveAllListener()
    {
        foreach (var (id, handler) in m_EventListeners)
        {
            EventMgr.Unsubscribe(id, handler);
        }

        // Emptying the record keeps a second call from unsubscribing the same handlers again.
        m_EventListeners.Clear();
        m_input.Clear();
    }

    public void AddEventListener(int id, EventHandler<AppEventArgs> handler)
    {
        EventMgr.Subscribe(id, handler);
        // The handler is already subscribed and is recorded below even when this logs, so
        // RemoveAllListener still removes it. The test compares ids alone.
        if (m_EventListeners.Exists(listener => listener.Id == id))
        {
            Log.Error("重复的事件handler");
        }

        m_EventListeners.Add((id, handler));
    }

    public void AddOnClickListener(string buttonName, InputEventHandle<InputUIOnClickEvent> callback, string? parm = null) =>
        AddOnClickListenerByCreate(GetButton(buttonName), buttonName, callback, parm);

    /// <summary>
    /// Takes the button itself, so it also serves buttons that are not in the name table. compName
    /// is then only a part of the key and need not be a child's name.
    /// </summary>
    public void AddOnClickListenerByCreate(
        Button button, string compName, InputEventHandle<InputUIOnClickEvent> callback, string? parm = null) =>
        m_input.Activate(InputUIEventProxy.GetOnClickListener(button, UIEventKey, compName, parm, callback));

    public void AddLongPressListener(string compName, InputEventHandle<InputUILongPressEvent> callback, string? parm = null) =>
        m_input.Activate(InputUIEventProxy.GetLongPressListener(GetLongPressComp(compName), UIEventKey, compName, parm, callback));

    public void AddBeginDragListener(string compName, InputEventHandle<InputUIOnBeginDragEvent> callback, string? parm = null) =>
        m_input.Activate(InputUIEventProxy.GetOnBeginDragListener(GetDragComp(compName), UIEventKey, compName, parm, callback));

    public void AddEndDragListener(string compName, InputEventHandle<InputUIOnEndDragEvent> callback, string? parm = null) =>
        m_input.Activate(InputUIEventProxy.GetOnEndDragListener(GetDragComp(compName), UIEventKey, compName, parm, callback));

    /// <summary>
    /// Name, parm and callback must be those given when the listener was added. The button itself
    /// is not looked up, so this also finds listeners from AddOnClickListenerByCreate.
    /// </summary>
    public InputButtonClickRegisterInfo GetClickRegisterInfo(
        string buttonName, InputEventHandle<InputUIOnClickEvent> callback, string? parm = null) =>
        m_input.Find(InputUIOnClickEvent.GetEventKey(UIEventKey, buttonName, parm), callback) as InputButtonClickRegisterInfo
        ?? throw new FrameworkException($"GetClickRegisterInfo Exception not find RegisterInfo by {buttonName} parm {parm}");

    public InputlongPressRegisterInfo GetLongPressRegisterInfo(
        string compName, InputEventHandle<InputUILongPressEvent> callback, string? parm = null) =>
        m_input.Find(InputUILongPressEvent.GetEventKey(UIEventKey, compName, parm), callback) as InputlongPressRegisterInfo
        ?? throw new FrameworkException($"GetLongPressRegisterInfo Exception not find RegisterInfo by {compName} parm {parm}");

    /// <summary>
    /// Removing a listener that was not added throws, because the lookup does.
    /// </summary>
    public void RemoveOnClickListener(string buttonName, InputEventHandle<InputUIOnClickEvent> callback, string? parm = null) =>
        m_input.Remove(GetClickRegisterInfo(buttonName, callback, parm));

    public void RemoveLongPressListener(string compName, InputEventHandle<InputUILongPressEvent> callback, string? parm = null) =>
        m_input.Remove(GetLongPressRegisterInfo(compName, callback, parm));
}
