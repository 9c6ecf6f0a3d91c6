namespace Nightingale.Engine.UI;

/// <summary>Confines what its node and descendants draw, and where they are hit, to its frame.</summary>
public sealed class Clip : Element, IHitFilter
{
    [Authored]
    public float CornerRadius { get; set; }

    public bool TakesHit(Vector2 screenPoint) => Frame.ContainsScreenPoint(screenPoint);
}
