/*
 * Sets the depth to 1 on a press and holds it there; after release OnUpdate runs it down to 0 in
 * real time. SetDepth turns the depth into a scale about the frame's centre. A click reaches the
 * subclass's Activate only while the control is usable.
 */
namespace Nightingale.Engine.UI;

/// <summary>A control that shrinks while it is held and springs back on release.</summary>
public abstract class Pressable : Control, IPressHandler, IClickHandler
{
    private const float SpringSeconds = 0.22f;

    private bool m_isHeld;
    private float m_depth;

    /// <summary>The size while held; 1 keeps it still.</summary>
    [Authored]
    public float PressScale { get; set; } = 0.92f;

    public void OnPress(PointerEvent pointer)
    {
        if (IsUsable && PressScale != 1)
        {
            m_isHeld = true;
            SetDepth(1);
        }
    }

    public void OnRelease(PointerEvent pointer) => m_isHeld = false;

    public void OnClick(PointerEvent pointer)
    {
        if (IsUsable)
        {
            Activate();
        }
    }

    protected abstract void Activate();

    protected override void OnUpdate()
    {
        if (!m_isHeld && m_depth > 0)
        {
            SetDepth(Math.Max(m_depth - (Clock.RealDelta / SpringSeconds), 0));
        }
    }

    protected override void OnDisable()
    {
        m_isHeld = false;
        if (m_depth > 0)
        {
            // Restores full size at once instead of leaving the spring unfinished.
            SetDepth(0);
        }
    }

    private void SetDepth(float depth)
    {
        m_depth = depth;
        // InBack dips below 0 at small depths, so the scale passes slightly above 1 before
        // settling there.
        Frame.Pose = Matrix3x2.CreateScale(float.Lerp(1, PressScale, Easing.InBack.Apply(depth)), Frame.Rect.Center);
    }
}
