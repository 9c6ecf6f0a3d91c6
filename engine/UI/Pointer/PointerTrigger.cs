namespace Nightingale.Engine.UI;

/// <summary>Offers presses, releases and clicks as signals, for a layout to bind.</summary>
public sealed class PointerTrigger : Element, IPressHandler, IClickHandler
{
    [Authored]
    public Signal Pressed { get; } = new();

    [Authored]
    public Signal Released { get; } = new();

    [Authored]
    public Signal Clicked { get; } = new();

    public void OnPress(PointerEvent pointer) => Pressed.Raise();

    public void OnRelease(PointerEvent pointer) => Released.Raise();

    public void OnClick(PointerEvent pointer) => Clicked.Raise();
}
