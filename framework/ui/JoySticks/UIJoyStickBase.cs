using Nightingale.Engine.UI;

namespace Quorvantis.Framework.UI;

public delegate void UIJoyStickHandle(Vector3 dir);

/// <summary>A knob that is dragged within a circle. Its direction is reported in every frame while it is off centre.</summary>
public class UIJoyStickBase : UIBase, IDragHandler
{
    /// <summary>The width of the landscape canvas that the rotating and the moving joystick are laid out on.</summary>
    protected const float c_baseScreenWidth = 1920;

    /// <summary>The knob.</summary>
    [Authored] public Frame content = null!;

    public UIJoyStickHandle? onJoyStick;
    public bool canMove = true;

    /// <summary>How far the knob can travel.</summary>
    protected float mRadius;

    /// <summary>The knob's units to a screen pixel.</summary>
    protected virtual Vector2 Conversion => Vector2.One;

    protected virtual Frame Background => RectTransform;

    /// <summary>The knob's offset in the horizontal plane, of length 1 at the rim.</summary>
    public Vector3 GetDir() => mRadius > 0 ? new Vector3(content.Position.X, 0, content.Position.Y) / mRadius : Vector3.Zero;

    public void ReHomePos()
    {
        canMove = false;
        content.Position = Vector2.Zero;
        Report(Vector3.Zero);
    }

    public virtual void OnDragStart(PointerEvent pointer) => canMove = true;

    public virtual void OnDrag(PointerEvent pointer)
    {
        var position = content.Position + (pointer.Delta * Conversion);
        if (position.Length() > Math.Max(mRadius, 0))
        {
            position = Vector2.Normalize(position) * mRadius;
            OnPulledPastRim(pointer, position);
        }

        content.Position = position;
    }

    public virtual void OnDragEnd(PointerEvent pointer)
    {
        content.Position = Vector2.Zero;
        Report(Vector3.Zero);
    }

    protected virtual void MyStart() => mRadius = (Background.Rect.Width - content.Rect.Width) / 2;

    protected virtual void OnPulledPastRim(PointerEvent pointer, Vector2 knob) { }

    protected sealed override void OnStart() => MyStart();

    protected override void OnUpdate()
    {
        if (canMove && GetDir() is var dir && dir != Vector3.Zero)
        {
            Report(dir);
        }
    }

    private void Report(Vector3 dir)
    {
        try
        {
            onJoyStick?.Invoke(dir);
        }
        catch (Exception e)
        {
            Log.Error(e.ToString());
        }
    }
}
