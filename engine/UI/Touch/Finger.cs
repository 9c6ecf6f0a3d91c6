namespace Nightingale.Engine.UI;

/// <summary>One touch, from its press to its release. Positions are screen pixels from the bottom left.</summary>
public readonly record struct Finger(Vector2 StartPosition, Vector2 Position, bool StartedOverUI)
{
    /// <summary>The movement since the finger went down.</summary>
    public Vector2 Travel => Position - StartPosition;
}
