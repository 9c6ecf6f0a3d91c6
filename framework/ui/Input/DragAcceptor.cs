/*
 * Passes the start, moves and end of a drag on its element to three delegate fields. A phase whose
 * field is null is dropped.
 */
using Nightingale.Engine.UI;

namespace Quorvantis.Framework.UI;

public delegate void InputUIEventDragCallBack(PointerEvent pointer);

/// <summary>Forwards the drags of its element.</summary>
public sealed class DragAcceptor : Component, IDragHandler
{
    /// <summary>
    /// Public fields: assigning replaces the earlier handlers, += adds to them.
    /// </summary>
    public InputUIEventDragCallBack? m_OnBeginDrag;
    public InputUIEventDragCallBack? m_OnDrag;
    public InputUIEventDragCallBack? m_OnEndDrag;

    public void OnDragStart(PointerEvent pointer) => m_OnBeginDrag?.Invoke(pointer);

    public void OnDrag(PointerEvent pointer) => m_OnDrag?.Invoke(pointer);

    public void OnDragEnd(PointerEvent pointer) => m_OnEndDrag?.Invoke(pointer);
}
