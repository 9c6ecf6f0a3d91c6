using Nightingale.Engine.UI;

namespace Quorvantis.Framework.UI;

/// <summary>A fixed joystick on the UI root's canvas. It reports nothing on release.</summary>
public sealed class UIJoyStick : UIJoyStickBase
{
    protected override Vector2 Conversion => UIManager.GetCanvas().ReferenceSize / Screen.Size;

    public override void OnDragEnd(PointerEvent pointer)
    {
        canMove = false;
        content.Position = Vector2.Zero;
    }
}
