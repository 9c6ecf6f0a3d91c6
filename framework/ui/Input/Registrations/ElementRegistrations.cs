/*
 * Connects clicks, long presses and the stages of a drag to keyed events. Each class names the
 * event type that goes into its key, hooks its Dispatch method to one event of the control, and
 * forwards what arrives to InputUIEventProxy with the names and parameter stored by Take. The base
 * class calls Hook and Unhook as the registration is added and removed.
 */
using Nightingale.Engine.UI;

namespace Quorvantis.Framework.UI;

public sealed class InputButtonClickRegisterInfo : ElementRegisterInfo<InputButtonClickRegisterInfo, Button, InputUIOnClickEvent>
{
    protected override InputUIEventType EventType => InputUIEventType.Click;

    protected override void Hook() => Element.Clicked.Add(Dispatch);

    protected override void Unhook() => Element.Clicked.Remove(Dispatch);

    private void Dispatch() => InputUIEventProxy.DispatchOnClickEvent(UIName, ComponentName, Parm);
}

public sealed class InputlongPressRegisterInfo
    : ElementRegisterInfo<InputlongPressRegisterInfo, LongPressAcceptor, InputUILongPressEvent>
{
    protected override InputUIEventType EventType => InputUIEventType.LongPress;

    protected override void Hook() => Element.OnLongPress += Dispatch;

    /// <summary>
    /// Naming the method again makes a delegate equal to the hooked one, as both have the same
    /// target and method, so no delegate has to be stored for removal.
    /// </summary>
    protected override void Unhook() => Element.OnLongPress -= Dispatch;

    private void Dispatch(InputUIEventType type) => InputUIEventProxy.DispatchLongPressEvent(UIName, ComponentName, Parm, type);
}

/// <summary>
/// Following a whole drag takes three registrations on one acceptor: this class hears only the
/// beginning, and the two below hear the movement and the end, each with its own event type in the
/// key.
/// </summary>
public sealed class InputBeginDragRegisterInfo
    : ElementRegisterInfo<InputBeginDragRegisterInfo, DragAcceptor, InputUIOnBeginDragEvent>
{
    protected override InputUIEventType EventType => InputUIEventType.BeginDrag;

    protected override void Hook() => Element.m_OnBeginDrag += Dispatch;

    protected override void Unhook() => Element.m_OnBeginDrag -= Dispatch;

    private void Dispatch(PointerEvent pointer) => InputUIEventProxy.DispatchBeginDragEvent(UIName, ComponentName, Parm, pointer);
}

public sealed class InputDragRegisterInfo : ElementRegisterInfo<InputDragRegisterInfo, DragAcceptor, InputUIOnDragEvent>
{
    protected override InputUIEventType EventType => InputUIEventType.Drag;

    protected override void Hook() => Element.m_OnDrag += Dispatch;

    protected override void Unhook() => Element.m_OnDrag -= Dispatch;

    private void Dispatch(PointerEvent pointer) => InputUIEventProxy.DispatchDragEvent(UIName, ComponentName, Parm, pointer);
}

public sealed class InputEndDragRegisterInfo : ElementRegisterInfo<InputEndDragRegisterInfo, DragAcceptor, InputUIOnEndDragEvent>
{
    protected override InputUIEventType EventType => InputUIEventType.EndDrag;

    protected override void Hook() => Element.m_OnEndDrag += Dispatch;

    protected override void Unhook() => Element.m_OnEndDrag -= Dispatch;

    private void Dispatch(PointerEvent pointer) => InputUIEventProxy.DispatchEndDragEvent(UIName, ComponentName, Parm, pointer);
}
