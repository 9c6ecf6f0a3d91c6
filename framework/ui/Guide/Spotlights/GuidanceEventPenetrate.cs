using Nightingale.Engine.UI;

namespace Quorvantis.Framework.UI;

/// <summary>Makes a dimmer take every touch except those on the target, which pass through to what lies beneath.</summary>
public sealed class GuidanceEventPenetrate : Component, IHitFilter
{
    private Frame? m_target;

    public void SetTarget(Frame? target) => m_target = target;

    public bool IsRaycastLocationValid(Vector2 sp) => !m_target.IsAlive() || !m_target.ContainsScreenPoint(sp);

    bool IHitFilter.TakesHit(Vector2 screenPoint) => IsRaycastLocationValid(screenPoint);
}
