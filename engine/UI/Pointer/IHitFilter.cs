namespace Nightingale.Engine.UI;

/// <summary>A component that can let the pointer pass through its node and all its descendants.</summary>
public interface IHitFilter
{
    bool TakesHit(Vector2 screenPoint);
}
