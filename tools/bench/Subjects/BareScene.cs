/*
 * Draws a fixed load of images and text whose cost can be compared with the game's. Images,
 * typeface and text blobs are prepared once in the constructor, so Draw only issues canvas calls.
 * The frame counter is the only state that changes, and it moves the sprites.
 */
using SkiaSharp;

namespace Nightingale.Bench;

/// <summary>
/// A background, 600 drifting sprites from one atlas and 60 labels from cached blobs. As in the game, everything is made
/// for 1080 x 1920 and shown at half size, where a sprite covers 48 x 48 pixels.
/// </summary>
internal sealed class BareScene
{
    private const int ScreenWidth = 2 * BareLoop.Width;
    private const int ScreenHeight = 2 * BareLoop.Height;
    private const int SpriteCount = 600;
    private const int SpriteSide = 96;
    private const int AtlasColumns = 10;
    private const int LabelCount = 60;

    private readonly SKSamplingOptions m_sampling = new(SKFilterMode.Linear, SKMipmapMode.Nearest);
    private readonly SKPaint m_ink = new() { IsAntialias = true, Color = SKColors.White };
    private readonly SKImage m_background = Discs(ScreenWidth, ScreenHeight, SKColors.Indigo);
    private readonly SKImage m_atlas = Discs(AtlasColumns * SpriteSide, AtlasColumns * SpriteSide, SKColors.Transparent);
    private readonly SKTextBlob[] m_labels;
    private int m_frame;

    public BareScene()
    {
        // Takes the first .otf in the fonts folder beside the program, and throws if there is
        // none.
        using var typeface = SKTypeface.FromFile(Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "fonts"), "*.otf")[0]);
        using var font = new SKFont(typeface, 36);
        m_labels = [.. Enumerable.Range(0, LabelCount).Select(index => SKTextBlob.Create($"包厢收入 {index * 137}", font)!)];
    }

    public void Draw(SKCanvas canvas)
    {
        m_frame++;
        // SetMatrix replaces the matrix, so the scale does not build up from frame to frame.
        canvas.SetMatrix(SKMatrix.CreateScale(0.5f, 0.5f));
        canvas.DrawImage(m_background, 0, 0, m_sampling);
        for (var i = 0; i < SpriteCount; i++)
        {
            // Sprites walk through the 100 atlas cells and start over: sprite 437 takes column 7
            // and row 3, at (672, 288).
            var cell = SKRect.Create(i % AtlasColumns * SpriteSide, i / AtlasColumns % AtlasColumns * SpriteSide, SpriteSide, SpriteSide);
            // The multipliers scatter the sprites, and each moves one unit a frame, half a pixel
            // on screen. The modulo wraps it while it is still wholly inside: in frame 1, sprite
            // 10 is at x = 1731 % 984 = 747.
            var (x, y) = (((i * 173) + m_frame) % (ScreenWidth - SpriteSide), ((i * 331) + m_frame) % (ScreenHeight - SpriteSide));
            canvas.DrawImage(m_atlas, cell, SKRect.Create(x, y, SpriteSide, SpriteSide), m_sampling);
        }

        for (var i = 0; i < LabelCount; i++)
        {
            // Four columns and 15 rows, with the last baseline at 80 + 14 * 125 = 1830, inside the
            // 1920 units.
            canvas.DrawText(m_labels[i], 20 + (i % 4 * 265), 80 + (i / 4 * 125), m_ink);
        }
    }

    /// <summary>
    /// Paints one disc in the middle of each 96-unit cell. Its radius of 43.2 leaves a margin of
    /// 4.8, so a sprite cut from the atlas holds no part of its neighbour. The hue follows the
    /// position: 96 in the first cell, 192 in the next.
    /// </summary>
    private static SKImage Discs(int width, int height, SKColor ground)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        using var paint = new SKPaint { IsAntialias = true };
        surface.Canvas.Clear(ground);
        for (var y = SpriteSide / 2; y < height; y += SpriteSide)
        {
            for (var x = SpriteSide / 2; x < width; x += SpriteSide)
            {
                paint.Color = SKColor.FromHsv((x + y) % 360, 70, 90);
                surface.Canvas.DrawCircle(x, y, SpriteSide * 0.45f, paint);
            }
        }

        return surface.Snapshot();
    }
}
