namespace Nightingale.Engine.UI;

/// <summary>A component that occupies its node's <see cref="UI.Frame"/>.</summary>
[Requires(typeof(Frame))]
public abstract class Element : Component
{
    public Frame Frame => field ??= Node.Frame();
}
