namespace Nightingale.Engine.UI;

/// <summary>
/// A component that answers the pointer within its node's frame. An event rises from the node that was hit to the
/// nearest one with a handler of its kind, and every such handler on that node gets it.
/// </summary>
public interface IPointerHandler;

public interface IPressHandler : IPointerHandler
{
    void OnPress(PointerEvent pointer);

    /// <summary>Follows every press: when the pointer lifts, wherever that is, or when an ancestor takes it for a drag.</summary>
    void OnRelease(PointerEvent pointer);
}

public interface IClickHandler : IPointerHandler
{
    /// <summary>Follows the release of a press that began and ended here and dragged nothing.</summary>
    void OnClick(PointerEvent pointer);
}

public interface IDragHandler : IPointerHandler
{
    void OnDragStart(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer);
}

public interface IWheelHandler : IPointerHandler
{
    void OnWheel(PointerEvent pointer);
}
