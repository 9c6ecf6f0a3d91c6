/*
 * Times a window's animation by polling the Visibility of its panel, one check per step of the
 * routine. OnOpen starts the showing and ExitAnim the hiding; without a panel both routines
 * complete on their first step.
 */
using System.Collections;
using Nightingale.Engine.UI;

namespace Quorvantis.Framework.UI;

/// <summary>A window that enters and leaves with the <see cref="AnimatedPanel"/> on its own object, if there is one.</summary>
public class UIAnimatedWindowBase : UIWindowBase
{
    private AnimatedPanel? m_AnimatedView;

    public override void OnInit()
    {
        HidePanels();
        m_AnimatedView = Node.Get<AnimatedPanel>();
    }

    public override void OnOpen()
    {
        // A reused window is reset first, so that it animates in from hidden.
        HidePanels();
        m_AnimatedView?.Show();
    }

    public override IEnumerator EnterAnim(UIAnimCallBack animComplete, UICallBack? callBack, params object?[] objs)
    {
        while (m_AnimatedView is { Visibility: < 1 })
        {
            yield return null;
        }

        animComplete(this, callBack, objs);
    }

    public override IEnumerator ExitAnim(UIAnimCallBack animComplete, UICallBack? callBack, params object?[] objs)
    {
        m_AnimatedView?.Hide();
        // Leaving the loop once the node is inactive lets the close finish even if Visibility has
        // not reached 0.
        while (m_AnimatedView is { Visibility: > 0 } && Node.ActiveInTree)
        {
            yield return null;
        }

        animComplete(this, callBack, objs);
    }

    private void HidePanels()
    {
        // Nested and inactive panels are hidden too, though OnOpen shows just the one on the
        // window's own node.
        foreach (var panel in Node.GetAllInChildren<AnimatedPanel>(includeInactive: true))
        {
            panel.HideAtOnce();
        }
    }
}
