namespace Nightingale.Desktop;

/// <summary>Where the game's screen lies in an area of any shape: as large as fits, centred, on whole pixels.</summary>
internal readonly record struct Letterbox(Vector2 Corner, float Scale)
{
    public static Letterbox Within(int width, int height)
    {
        var scale = Math.Min((float)Math.Max(width, 1) / Screen.Width, (float)Math.Max(height, 1) / Screen.Height);
        return new Letterbox(Vector2.Round((new Vector2(width, height) - Screen.Size * scale) / 2), scale);
    }

    /// <summary>The screen position of a point measured from the area's top left.</summary>
    public Vector2 ToScreen(float x, float y) => Screen.FlipY((new Vector2(x, y) - Corner) / Scale);
}
