using Nightingale.Engine.UI;

namespace Quorvantis.Framework.UI;

/// <summary>A joystick that follows the finger when its knob is pulled past the rim, and goes home on release.</summary>
public sealed class UIJoyStick_BgMove : UIJoyStickBase
{
    [Authored] public Vector3 originalPos = new(-725.5f, -285.5f, 0);

    protected override Vector2 Conversion => new(c_baseScreenWidth / Screen.Width);

    public override void OnDragEnd(PointerEvent pointer)
    {
        Node.LocalPosition = originalPos;
        base.OnDragEnd(pointer);
    }

    protected override void OnPulledPastRim(PointerEvent pointer, Vector2 knob) =>
        Node.LocalPosition = new Vector3(((pointer.Position - (Screen.Size / 2)) * Conversion) - knob, 0);
}
