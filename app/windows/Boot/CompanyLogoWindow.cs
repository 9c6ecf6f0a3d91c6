/*
 * Runs a loading bar that chases a target instead of jumping to it. OnOpen starts the bar at 0
 * with a first target of its own and calls the opener's callback; later SetProgressValue calls
 * raise the target. OnUpdate moves the bar and tells AppPlayMgr when it passes the ready mark.
 */
using System.Collections;

namespace Quorvantis.App;

/// <summary>The logo and its loading bar, whose passing 60% is one of the signals that start play.</summary>
public sealed class CompanyLogoWindow : UIWindowBase
{
    private const float FirstTarget = 0.3f;
    /// <summary>
    /// The first target lies below this mark, so the signal waits for a SetProgressValue above 0.6.
    /// </summary>
    private const float ReadyMark = 0.6f;
    private const float BaseSpeed = 0.25f;

    private Slider m_Slider_percentage = null!;
    private float m_target;
    private float m_shown;

    public override void OnInit() => m_Slider_percentage = GetSlider("Slider_percentage");

    public override void OnOpen()
    {
        (m_target, m_shown) = (FirstTarget, 0);
        FinshAnim();
    }

    public void FinshAnim() => (m_OpenUIParams?.FirstOrDefault() as Action)?.Invoke();

    /// <summary>The bar never moves back.</summary>
    public void SetProgressValue(float progress) => m_target = Math.Max(m_target, progress);

    public override IEnumerator EnterAnim(UIAnimCallBack animComplete, UICallBack? callBack, params object?[] objs)
    {
        // The base routine starts only from the fade's callback, so animComplete is handed on
        // after the fade, though this routine itself ends at once.
        AnimSystem.UIAlpha(Node, 0, 1, 0.1f, callBack: _ => StartRoutine(base.EnterAnim(animComplete, callBack, objs)));
        yield break;
    }

    public override IEnumerator ExitAnim(UIAnimCallBack animComplete, UICallBack? callBack, params object?[] objs)
    {
        AnimSystem.UIAlpha(Node, null, 0, 0.3f, callBack: _ => StartRoutine(base.ExitAnim(animComplete, callBack, objs)));
        yield break;
    }

    protected override void OnUpdate()
    {
        var before = m_shown;
        // The speed grows with the bar: 0.25 a second when empty, 0.6 a second at 0.35.
        m_Slider_percentage.Value = m_shown = VectorMath.MoveTowards(m_shown, m_target, (m_shown + BaseSpeed) * Clock.Delta);
        // Comparing the values before and after the step gives one signal per opening, as the bar
        // only rises. Stopping at exactly 0.6 does not count.
        if (before <= ReadyMark && m_shown > ReadyMark)
        {
            AppPlayMgr.Instance.LogoWindowProgressDone();
        }
    }
}
