/*
 * Builds a small scene that exercises sprites, tweens, text, sound, taps and saved preferences.
 * Load creates the journal and camera first, then draws one white tile that the sliding sprites
 * and the button share, each with its own tint. A tap raises the stored count, updates the label,
 * beeps and writes to the journal, as does a timer once the slides are over.
 */
using Nightingale.Engine.UI;
using SkiaSharp;

namespace Nightingale.Sample;

/// <summary>Sprites that slide into place, a title, and a button that beeps and counts its taps across runs.</summary>
internal static class SampleScene
{
    private const string TapsKey = "taps";

    public static void Load()
    {
        new Node("Journal").Add<Journal>();
        var camera = new Node("Camera").Add<Camera>();
        camera.IsMain = true;
        camera.Background = Color.Parse("#1c0f33");

        var tile = DrawTile();
        foreach (var (index, color) in new[] { "#ff4fa3", "#ffc83d", "#45e0f5" }.Index())
        {
            var node = Show("Tile", tile, color, new Vector3(-8, 2, 0), new Vector2(2));
            // The tiles start together at x = -8 and end at -3, 0 and 3 for indexes 0, 1 and 2.
            node.MoveLocalXTo(3 * index - 3, 1).Eased(Easing.OutBack);
            node.RotateBy(20 * index, 1);
        }

        Write("Title", 6, 110).Text = "夜莺<color=#ffc83d>KTV</color>欢迎您";
        AddButton(tile);
        // The slides last 1 second, so at 1.2 seconds the tiles are at rest when a test reads
        // "Settled".
        Tween.Timer(1.2f).Then(() => Journal.Write("Settled"));
    }

    private static void AddButton(Sprite tile)
    {
        var count = Write("Count", -4.6f, 80);
        count.Text = $"点击 {Prefs.GetInt(TapsKey)} 次";
        var button = Show("Button", tile, "#ff8a2b", new Vector3(0, -4.6f, 0), new Vector2(6, 2));
        var speaker = button.Add<Speaker>();
        // The 800 samples follow a sine that repeats about every 12.6 samples and peaks at 8000,
        // well within the range of a short, so the cast cannot overflow.
        speaker.Clip = new SoundClip("beep", [.. Enumerable.Range(0, 800).Select(i => (short)(8000 * Math.Sin(i / 2.0)))], 1, 8000);
        var collider = button.Add<TapCollider>();
        collider.Size = new Vector2(6, 2);
        collider.Tapped.Add(() =>
        {
            // The count is read from the preferences at each tap rather than kept in a field,
            // which lets it carry on from an earlier run.
            var taps = Prefs.GetInt(TapsKey) + 1;
            Prefs.SetInt(TapsKey, taps);
            count.Text = $"点击 {taps} 次";
            speaker.Play();
            Journal.Write($"Tap {taps}");
        });
    }

    private static Node Show(string name, Sprite sprite, string color, Vector3 position, Vector2 size)
    {
        var view = new Node(name) { Position = position }.Add<SpriteView>();
        (view.Sprite, view.Color, view.Size) = (sprite, Color.Parse(color), size);
        return view.Node;
    }

    private static WorldText Write(string name, float y, float size)
    {
        // The count label has the same position as the button, so texts get a sorting order of
        // their own to be drawn over the sprites.
        var text = new Node(name) { Position = new Vector3(0, y, 0) }.Add<WorldText>();
        (text.FontSize, text.OutlineWidth, text.SortingOrder) = (size, 6, 1);
        return text;
    }

    private static Sprite DrawTile()
    {
        using var surface = SKSurface.Create(new SKImageInfo(128, 128));
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        // The rectangle leaves 2 pixels free on each side for its smoothed edge, and its white
        // fill lets the tint of a SpriteView decide the colour.
        surface.Canvas.DrawRoundRect(2, 2, 124, 124, 36, 36, paint);
        // A slice of 48 covers the 2-pixel margin and the corner radius of 36, so the corners keep
        // their shape when the tile is stretched to the 6 by 2 button.
        return new Sprite(new Texture("Tile", surface.Snapshot())) { Slice = new Vector4(48) };
    }
}
