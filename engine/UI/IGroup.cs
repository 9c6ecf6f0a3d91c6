namespace Nightingale.Engine.UI;

/// <summary>A component that fades, or switches off, everything on its node and below.</summary>
internal interface IGroup
{
    float Opacity { get; }

    bool AllowsInteraction { get; }
}
