using Nightingale.Engine.UI;

namespace Quorvantis.Framework.UI;

/// <summary>A joystick that appears under the finger. Its own frame, centred on the screen, is where it can be touched.</summary>
public sealed class UIJoyStick_hide : UIJoyStickBase, IPressHandler
{
    [Authored] public Frame bg = null!;
    [Authored] public Node rocker = null!;

    protected override Vector2 Conversion => UIManager.GetCanvas().ReferenceSize / Screen.Size;

    protected override Frame Background => bg;

    /// <summary>A screen point in canvas units from the centre of the screen.</summary>
    public Vector3 ScreenPosToUIPos(Vector2 screenPos) => new((screenPos - (Screen.Size / 2)) * Conversion, 0);

    public void OnPress(PointerEvent pointer)
    {
        rocker.Active = true;
        rocker.LocalPosition = ScreenPosToUIPos(pointer.Position);
    }

    // On release rather than at the end of the drag, so that a mere tap does not leave it on the screen.
    public void OnRelease(PointerEvent pointer) => rocker.Active = false;

    public override void OnDragEnd(PointerEvent pointer) => ReHomePos();

    protected override void MyStart()
    {
        base.MyStart();
        rocker.Active = false;
    }
}
