namespace Nightingale.Engine.UI;

/// <summary>Fades, or switches off, everything on its node and below.</summary>
public sealed class FadeGroup : Element, IGroup, IHitFilter
{
    [Authored]
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the controls below ignore the pointer.</summary>
    [Authored]
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through everything below.</summary>
    [Authored]
    public bool BlocksPointer { get; set; } = true;

    float IGroup.Opacity => Alpha;

    bool IGroup.AllowsInteraction => Interactable;

    public bool TakesHit(Vector2 screenPoint) => BlocksPointer;
}
