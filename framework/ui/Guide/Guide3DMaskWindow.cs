/*
 * Moves a target frame to a given position, has the circle controller spotlight it, and after a
 * delay fires the event through which GuideSystemBase shows a hand. Callers set the position first
 * and then call the SetCircleTarget overload that takes a hand type. One delayed hand at most is
 * pending, in m_handDelay; a new target, clearing and closing each cancel it.
 */
using Nightingale.Engine.UI;

namespace Quorvantis.Framework.UI;

/// <summary>Dims the screen around a point of the scene, and then asks the tutorial for a hand that points at it.</summary>
public sealed class Guide3DMaskWindow : UIAnimatedWindowBase
{
    private const string TargetName = "Btn_test";
    private const string TopLeftHand = "Hand2LeftTop";
    private const string TopRightHand = "Hand2RTop";

    private Frame m_target = null!;
    private CircleGuidanceController m_circleGuide = null!;
    private Tween? m_handDelay;

    public enum GuideHand3dMaskType
    {
        NoHand,
        Point2TopRight,
        Point2TopLeft,
    }

    public override void OnInit()
    {
        base.OnInit();
        m_target = GetRectTransform(TargetName);
        m_circleGuide = GetControl<CircleGuidanceController>("Img_bg");
    }

    public override void OnOpen()
    {
        base.OnOpen();
        ResetValues();
    }

    public void ResetValues() => ClearCircleTarget();

    public override void OnClose() => m_handDelay?.Cancel();

    /// <param name="pos">A world position of the UI camera.</param>
    public void SetTargetPosition(Vector3 pos) => m_target.Node.Position = pos;

    /// <summary>Spotlights the position given to <see cref="SetTargetPosition"/>.</summary>
    public void SetCircleTarget(GuideHand3dMaskType hand2Point, bool isPauseGame = false, float timer = 0.5f)
    {
        // Has to come before the new delay is stored, because this overload cancels whatever
        // m_handDelay holds.
        SetCircleTarget(m_target, isPauseGame, timer);
        if (hand2Point != GuideHand3dMaskType.NoHand)
        {
            var hand = hand2Point == GuideHand3dMaskType.Point2TopRight ? TopRightHand : TopLeftHand;
            // Waits for the same time that the circle controller was given, 0.5 by default, before
            // the hand is asked for.
            m_handDelay = Tween.Timer(timer).OwnedBy(this)
                .Then(() => EventMgr.Fire(ShowGuideHandEventArgs.Create(hand, UIName, TargetName, Vector3.Zero)));
        }
    }

    /// <summary>Spotlights a control, without a hand.</summary>
    public void SetCircleTarget(Frame target, bool isPauseGame = false, float timer = 0.5f)
    {
        // A hand still pending was meant for the previous target.
        m_handDelay?.Cancel();
        m_circleGuide.Node.Active = true;
        m_circleGuide.SetTarget(target, isPauseGame, timer);
    }

    public void ClearCircleTarget()
    {
        // Both hands are hidden because the window does not record which one it asked for.
        EventMgr.Fire(HideGuideHandEventArgs.Create(TopLeftHand));
        EventMgr.Fire(HideGuideHandEventArgs.Create(TopRightHand));
        m_handDelay?.Cancel();
        m_circleGuide.ClearTaget();
        m_circleGuide.Node.Active = false;
    }
}
