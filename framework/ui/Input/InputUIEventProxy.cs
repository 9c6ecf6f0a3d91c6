/*
 * Joins handlers to UI input through string keys registered with InputManager. The listener
 * methods that take a control only fill a pooled registration through Take, and it stays silent
 * until its AddListener is called; those that take just names go through Listen, which activates
 * the registration before returning it. On the other side, the public dispatch methods build a
 * typed event and pass it to the private Dispatch, which stamps the names and parameter on it and
 * hands it to InputManager. Control registrations call these same methods from their hooks.
 */
using Nightingale.Engine.UI;

namespace Quorvantis.Framework.UI;

/// <summary>
/// Turns the input of controls into keyed events. A registration made for a control is returned inactive; one made
/// without a control serves a component that dispatches by itself, and is active at once.
/// </summary>
public abstract class InputUIEventProxy : IInputProxyBase
{
    public static InputButtonClickRegisterInfo GetOnClickListener(
        Button button, string UIName, string ComponentName, string? parm, InputEventHandle<InputUIOnClickEvent> callback) =>
        InputButtonClickRegisterInfo.Take(button, UIName, ComponentName, parm, callback);

    public static InputlongPressRegisterInfo GetLongPressListener(
        LongPressAcceptor acceptor, string UIName, string ComponentName, string? parm,
        InputEventHandle<InputUILongPressEvent> callback) =>
        InputlongPressRegisterInfo.Take(acceptor, UIName, ComponentName, parm, callback);

    public static InputBeginDragRegisterInfo GetOnBeginDragListener(
        DragAcceptor acceptor, string UIName, string ComponentName, string? parm,
        InputEventHandle<InputUIOnBeginDragEvent> callback) =>
        InputBeginDragRegisterInfo.Take(acceptor, UIName, ComponentName, parm, callback);

    public static InputDragRegisterInfo GetOnDragListener(
        DragAcceptor acceptor, string UIName, string ComponentName, string? parm,
        InputEventHandle<InputUIOnDragEvent> callback) =>
        InputDragRegisterInfo.Take(acceptor, UIName, ComponentName, parm, callback);

    public static InputEndDragRegisterInfo GetOnEndDragListener(
        DragAcceptor acceptor, string UIName, string ComponentName, string? parm,
        InputEventHandle<InputUIOnEndDragEvent> callback) =>
        InputEndDragRegisterInfo.Take(acceptor, UIName, ComponentName, parm, callback);

    /// <summary>
    /// Builds the key without a parameter, unlike the overload that takes a DragAcceptor. The
    /// result is already active, so hand it to InputRegistrations.Keep; Activate would add the
    /// listener a second time.
    /// </summary>
    public static InputEventRegisterInfo<InputUIOnBeginDragEvent> GetOnBeginDragListener(
        string UIName, string ComponentName, InputEventHandle<InputUIOnBeginDragEvent> callback) =>
        Listen(InputUIOnBeginDragEvent.GetEventKey(UIName, ComponentName), callback);

    public static InputEventRegisterInfo<InputUIOnDragEvent> GetOnDragListener(
        string UIName, string ComponentName, InputEventHandle<InputUIOnDragEvent> callback) =>
        Listen(InputUIOnDragEvent.GetEventKey(UIName, ComponentName), callback);

    public static InputEventRegisterInfo<InputUIOnEndDragEvent> GetOnEndDragListener(
        string UIName, string ComponentName, InputEventHandle<InputUIOnEndDragEvent> callback) =>
        Listen(InputUIOnEndDragEvent.GetEventKey(UIName, ComponentName), callback);

    /// <summary>
    /// The key is built with isDown, so presses and releases need a registration each, as in
    /// MouseDownUp.
    /// </summary>
    public static InputEventRegisterInfo<InputUIOnMouseEvent> GetOnMouseListener(
        string UIName, string ComponentName, bool isDown, InputEventHandle<InputUIOnMouseEvent> callback) =>
        Listen(InputUIOnMouseEvent.GetEventKey(UIName, ComponentName, isDown), callback);

    public static InputEventRegisterInfo<InputUIOnScrollEvent> GetOnScrollListener(
        string UIName, string ComponentName, InputEventHandle<InputUIOnScrollEvent> callback) =>
        Listen(InputUIOnScrollEvent.GetEventKey(UIName, ComponentName), callback);

    public static void DispatchOnClickEvent(string UIName, string ComponentName, string? parm) =>
        Dispatch(new InputUIOnClickEvent(), UIName, ComponentName, parm);

    /// <summary>
    /// The type travels inside the event, while the registration's key is built with LongPress
    /// whatever the stage. A touch held past the limit yields PressDown, then LongPress, then
    /// PressUp, so a handler must read m_type to tell them apart.
    /// </summary>
    public static void DispatchLongPressEvent(string UIName, string ComponentName, string? parm, InputUIEventType type) =>
        Dispatch(new InputUILongPressEvent { m_type = type }, UIName, ComponentName, parm);

    public static void DispatchScrollEvent(string UIName, string ComponentName, string? parm, Vector2 position) =>
        Dispatch(new InputUIOnScrollEvent { m_pos = position }, UIName, ComponentName, parm);

    public static void DispatchMouseEvent(string UIName, string ComponentName, bool isDown, string? parm) =>
        Dispatch(new InputUIOnMouseEvent(isDown), UIName, ComponentName, parm);

    public static void DispatchBeginDragEvent(string UIName, string ComponentName, string? parm, PointerEvent pointer) =>
        Dispatch(DragOf<InputUIOnBeginDragEvent>(pointer), UIName, ComponentName, parm);

    public static void DispatchDragEvent(string UIName, string ComponentName, string? parm, PointerEvent pointer) =>
        Dispatch(DragOf<InputUIOnDragEvent>(pointer), UIName, ComponentName, parm);

    public static void DispatchEndDragEvent(string UIName, string ComponentName, string? parm, PointerEvent pointer) =>
        Dispatch(DragOf<InputUIOnEndDragEvent>(pointer), UIName, ComponentName, parm);

    /// <summary>
    /// Serves the begin, move and end of a drag, whose events take the same two values from the
    /// pointer.
    /// </summary>
    private static T DragOf<T>(PointerEvent pointer)
        where T : InputUIDragEventBase, new() => new() { m_dragPosition = pointer.Position, m_delta = pointer.Delta };

    private static void Dispatch<T>(T inputEvent, string uiName, string componentName, string? parm)
        where T : InputUIEventBase
    {
        // Input that arrives while inactive is dropped, not queued, so it is not replayed when
        // IsActive turns true again.
        if (!IsActive)
        {
            return;
        }

        // InputManager gets no separate key here, so the event must carry its names and parameter
        // before it is handed over.
        inputEvent.m_name = uiName;
        inputEvent.m_compName = componentName;
        inputEvent.m_pram = parm;
        InputManager.Dispatch(inputEvent);
    }

    private static InputEventRegisterInfo<T> Listen<T>(string eventKey, InputEventHandle<T> callback)
        where T : IInputEventBase
    {
        var info = HeapObjectPool<InputEventRegisterInfo<T>>.GetObject();
        // A pooled object may still hold values from its last use. The key and callback are set
        // before AddListener, which reads them, and must stay unchanged while the registration is
        // active, because RemoveListener passes the same pair to take the handler out.
        info.eventKey = eventKey;
        info.callBack = callback;
        info.AddListener();
        return info;
    }
}
