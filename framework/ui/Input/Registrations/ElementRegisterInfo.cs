/*
 * Ties a control's own event to a keyed handler. Take fills a pooled object but leaves it
 * inactive; AddListener registers the handler and then hooks the control, and RemoveListener
 * undoes both and returns the object to its pool. Derived types supply the event type and the
 * hooks.
 */
namespace Quorvantis.Framework.UI;

/// <summary>A registration that also hooks into a control, so that the control's input is dispatched under its key.</summary>
public abstract class ElementRegisterInfo<TSelf, TElement, TEvent> : InputEventRegisterInfo<TEvent>
    where TSelf : ElementRegisterInfo<TSelf, TElement, TEvent>, new()
    where TElement : Component
    where TEvent : IInputEventBase
{
    protected TElement Element { get; private set; } = null!;

    protected string UIName { get; private set; } = "";

    protected string ComponentName { get; private set; } = "";

    protected string? Parm { get; private set; }

    protected abstract InputUIEventType EventType { get; }

    public override void AddListener()
    {
        base.AddListener();
        Hook();
    }

    public override void RemoveListener()
    {
        // Must come first: the base call puts this object back in the pool, where the next Take
        // may replace Element and leave the old control hooked.
        Unhook();
        base.RemoveListener();
    }

    internal static TSelf Take(TElement element, string uiName, string componentName, string? parm, InputEventHandle<TEvent> callback)
    {
        var info = HeapObjectPool<TSelf>.GetObject();
        info.Element = element;
        info.UIName = uiName;
        info.ComponentName = componentName;
        info.Parm = parm;
        info.eventKey = InputUIEventBase.GetEventKey(uiName, componentName, info.EventType, parm);
        info.callBack = callback;
        return info;
    }

    protected abstract void Hook();

    protected abstract void Unhook();

    /// <summary>
    /// Returns the object to the TSelf pool that Take draws from, not to the base type's pool.
    /// </summary>
    private protected override void Release() => HeapObjectPool<TSelf>.PutObject((TSelf)this);
}
