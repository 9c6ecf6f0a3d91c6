using Nightingale.Engine.UI;

namespace Quorvantis.Framework.UI;

/// <summary>A fixed joystick with an arrow that turns with the knob. It reports nothing on release.</summary>
public sealed class UIJoyStick_Ro : UIJoyStickBase
{
    // Where the unturned arrow points, anticlockwise from the right.
    private const float ArrowAngle = 40;

    [Authored] public Frame rotate = null!;

    /// <summary>Shown while the knob is dragged.</summary>
    [Authored] public Picture center = null!;

    protected override Vector2 Conversion => new(c_baseScreenWidth / Screen.Width);

    public override void OnDragStart(PointerEvent pointer)
    {
        base.OnDragStart(pointer);
        center.Enabled = true;
    }

    public override void OnDrag(PointerEvent pointer)
    {
        base.OnDrag(pointer);
        rotate.Node.Angle = float.RadiansToDegrees(MathF.Atan2(content.Position.Y, content.Position.X)) - ArrowAngle;
    }

    public override void OnDragEnd(PointerEvent pointer)
    {
        content.Position = Vector2.Zero;
        center.Enabled = false;
    }
}
