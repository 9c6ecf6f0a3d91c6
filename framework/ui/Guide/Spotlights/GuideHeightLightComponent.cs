/*
 * Gives a control a Canvas with overriding sorting on the guide layer. Enabling the component only
 * raises a flag; the next OnUpdate lowers it and calls SetHeightLight. ClearGuide undoes the lift,
 * restoring the sorting of the control's own canvas or destroying the one added here.
 */
using Nightingale.Engine.UI;

namespace Quorvantis.Framework.UI;

/// <summary>Lifts its control above the tutorial's overlay, for drawing and for touches, from the next frame on.</summary>
public sealed class GuideHeightLightComponent : Component
{
    private const string GuideLayer = "Guide";

    public int order = 1;

    private Canvas? m_canvas;
    private (bool Overrides, string Layer, int Order)? m_ownSorting;
    private bool m_runGuide;

    public void SetHeightLight()
    {
        // Later calls only reapply the order. Recording the sorting again would save the guide's
        // values as the control's own.
        if (m_canvas == null)
        {
            var own = Node.Get<Canvas>();
            m_ownSorting = own == null ? null : (own.OverrideSorting, own.SortingLayer, own.SortingOrder);
            m_canvas = own ?? Node.Add<Canvas>(canvas => canvas.OverrideSorting = true);
        }

        (m_canvas.OverrideSorting, m_canvas.SortingLayer, m_canvas.SortingOrder) = (true, GuideLayer, order);
    }

    public void ClearGuide()
    {
        // Cancels a lift that is still waiting for its first update.
        m_runGuide = false;
        if (m_canvas.IsAlive())
        {
            // No recorded sorting means that the canvas was added by SetHeightLight.
            if (m_ownSorting is { } own)
            {
                (m_canvas.OverrideSorting, m_canvas.SortingLayer, m_canvas.SortingOrder) = own;
            }
            else
            {
                m_canvas.DestroyNow();
            }
        }

        m_canvas = null;
    }

    protected override void OnEnable() => m_runGuide = true;

    protected override void OnUpdate()
    {
        if (m_runGuide)
        {
            m_runGuide = false;
            SetHeightLight();
        }
    }
}
