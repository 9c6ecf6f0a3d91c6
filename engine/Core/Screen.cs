namespace Nightingale.Engine;

/// <summary>The one screen the game sees, whatever the window's size. Positions on it run from the bottom left.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;
    public const float PixelsPerUnit = 100;

    public static Vector2 Size => new(Width, Height);

    /// <summary>Converts between positions from the top left and positions from the bottom left, either way.</summary>
    public static Vector2 FlipY(Vector2 position) => new(position.X, Height - position.Y);
}
