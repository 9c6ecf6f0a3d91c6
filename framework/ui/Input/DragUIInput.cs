/*
 * Turns the engine's pointer callbacks on the window into events sent through InputUIEventProxy,
 * and listens for those same events itself, so that presses and drags come back to its overridable
 * event methods. InitEvent registers the five listeners and has to run before those methods can
 * receive anything; OnUIDestroy drops them. Registration and dispatch both pass Name as view and
 * as control, and must go on agreeing.
 */
using Nightingale.Engine.UI;

namespace Quorvantis.Framework.UI;

/// <summary>A window that is one drag surface. Its events are keyed by its object's name.</summary>
public class DragUIInput : UIWindowBase, IPressHandler, IDragHandler
{
    private readonly InputRegistrations m_surfaceInput = new();

    public string? m_UIEventKey { get; private set; }

    public virtual void InitEvent(string UIEventKey)
    {
        // Only stored for readers of the property; the listeners below are registered under Name
        // instead.
        m_UIEventKey = UIEventKey;
        // Drops the registrations of an earlier call, which would otherwise handle each event a
        // second time.
        m_surfaceInput.Clear();
        m_surfaceInput.Keep(InputUIEventProxy.GetOnBeginDragListener(Name, Name, OnBeginDragEvent));
        m_surfaceInput.Keep(InputUIEventProxy.GetOnDragListener(Name, Name, OnDragEvent));
        m_surfaceInput.Keep(InputUIEventProxy.GetOnEndDragListener(Name, Name, OnEndDragEvent));
        m_surfaceInput.Keep(InputUIEventProxy.GetOnMouseListener(Name, Name, true, OnMouseDownEvent));
        m_surfaceInput.Keep(InputUIEventProxy.GetOnMouseListener(Name, Name, false, OnMouseUpEvent));
    }

    public override void OnUIDestroy() => m_surfaceInput.Clear();

    public virtual void OnBeginDragEvent(InputUIOnBeginDragEvent inputEvent) { }

    public virtual void OnDragEvent(InputUIOnDragEvent inputEvent) { }

    public virtual void OnEndDragEvent(InputUIOnEndDragEvent inputEvent) { }

    public virtual void OnMouseDownEvent(InputUIOnMouseEvent inputEvent) { }

    public virtual void OnMouseUpEvent(InputUIOnMouseEvent inputEvent) { }

    public void OnPress(PointerEvent pointer) => InputUIEventProxy.DispatchMouseEvent(Name, Name, true, null);

    public void OnRelease(PointerEvent pointer) => InputUIEventProxy.DispatchMouseEvent(Name, Name, false, null);

    public void OnDragStart(PointerEvent pointer) => InputUIEventProxy.DispatchBeginDragEvent(Name, Name, null, pointer);

    public void OnDrag(PointerEvent pointer) => InputUIEventProxy.DispatchDragEvent(Name, Name, null, pointer);

    public void OnDragEnd(PointerEvent pointer) => InputUIEventProxy.DispatchEndDragEvent(Name, Name, null, pointer);
}
