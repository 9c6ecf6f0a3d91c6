namespace Nightingale.Engine.UI;

/// <summary>Something that the player operates.</summary>
public abstract class Control : Element
{
    /// <summary>When false, the control and its descendants are drawn grey, and it swallows the pointer without answering.</summary>
    [Authored]
    public bool Interactable { get; set; } = true;

    /// <summary>Turn it off where the layout shows the unavailable state in its own way.</summary>
    [Authored]
    public bool GreysOut { get; set; } = true;

    /// <summary>Whether the control would answer now: it is running and interactable, and no group above forbids it.</summary>
    public bool IsUsable => IsRunning && Interactable && GroupsAllow(Node);

    private static bool GroupsAllow(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is IGroup { AllowsInteraction: false } and Component { IsRunning: true })
            {
                return false;
            }
        }

        return node.Parent is null || GroupsAllow(node.Parent);
    }
}
