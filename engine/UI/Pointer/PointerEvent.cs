namespace Nightingale.Engine.UI;

/// <summary>What the pointer did. Positions are screen pixels from the bottom left.</summary>
public readonly record struct PointerEvent
{
    public Vector2 Position { get; init; }

    /// <summary>The movement since the last event.</summary>
    public Vector2 Delta { get; init; }

    public Vector2 PressPosition { get; init; }

    /// <summary>Notches turned; y is positive away from the player.</summary>
    public Vector2 Wheel { get; init; }

    /// <summary>The node that was hit, which may be a descendant of the handler's.</summary>
    public Node? Target { get; init; }
}
