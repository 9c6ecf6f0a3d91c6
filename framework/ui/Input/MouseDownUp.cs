/*
 * Sends presses and releases through InputManager instead of calling its own handlers directly.
 * InitEvent registers the two handlers, OnPress and OnRelease dispatch while input is active, and
 * DisposeEvent drops both registrations.
 */
using Nightingale.Engine.UI;

namespace Quorvantis.Framework.UI;

/// <summary>Dispatches the presses and releases on its object, keyed by the object's name.</summary>
public class MouseDownUp : Component, IPressHandler
{
    private readonly InputRegistrations m_input = new();

    public string? m_UIEventKey { get; private set; }

    public virtual void InitEvent(string UIEventKey)
    {
        m_UIEventKey = UIEventKey;
        // Dropping the earlier pair first keeps a repeated InitEvent from registering each handler
        // twice.
        m_input.Clear();
        // Name is read here and again at each dispatch, so renaming the object calls for another
        // InitEvent.
        m_input.Keep(InputUIEventProxy.GetOnMouseListener(Name, Name, true, OnMouseDownEvent));
        m_input.Keep(InputUIEventProxy.GetOnMouseListener(Name, Name, false, OnMouseUpEvent));
    }

    public void DisposeEvent() => m_input.Clear();

    public virtual void OnMouseDownEvent(InputUIOnMouseEvent inputEvent) { }

    public virtual void OnMouseUpEvent(InputUIOnMouseEvent inputEvent) { }

    public void OnPress(PointerEvent pointer) => InputUIEventProxy.DispatchMouseEvent(Name, Name, true, null);

    public void OnRelease(PointerEvent pointer) => InputUIEventProxy.DispatchMouseEvent(Name, Name, false, null);
}
