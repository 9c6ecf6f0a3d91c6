/*
 * Draws sprites and text through a camera and checks single pixels, measured sizes and
 * allocations. Square and WorldText nodes are put on the stage, and ColorAt captures a fresh image
 * for each question, so a change to a node shows in the next check. Coordinates are those of a
 * 1080 by 1920 screen with y pointing up and 100 pixels to a unit, so the world's origin falls on
 * (540, 960) when the camera is centred.
 */
using SkiaSharp;

namespace Nightingale.Engine.Tests;

public sealed class DrawingTests : IDisposable
{
    /// <summary>
    /// Initializers run in the order written, so the stage exists before the camera's node is made.
    /// </summary>
    private readonly TestStage m_stage = new();
    private readonly Camera m_camera = new Node("Camera").Add<Camera>();

    public void Dispose() => m_stage.Dispose();

    /// <summary>
    /// Each step lets a stronger rule overturn the one before: a lower z wins at first, then
    /// sorting order beats depth, and a sorting layer beats order. Finally the camera's mask leaves
    /// out node layer 9, so the winner is not drawn at all.
    /// </summary>
    [Fact]
    public void SpritesSortByLayerThenOrderThenDepth()
    {
        var near = Square(Color.Red, z: -1);
        var far = Square(Color.Green, z: 1);
        Assert.Equal(Color.Red, ColorAt(540, 960));

        far.SortingOrder = 1;
        Assert.Equal(Color.Green, ColorAt(540, 960));

        near.SortingLayer = "Guide";
        Assert.Equal(Color.Red, ColorAt(540, 960));

        near.Node.Layer = 9;
        m_camera.LayerMask = ~(1 << 9);
        Assert.Equal(Color.Green, ColorAt(540, 960));
    }

    [Fact]
    public void ACameraDrawsWhereItSaysAPointIsOnTheScreenOrInItsTexture()
    {
        var square = Square(Color.Blue);
        square.Node.Position = new Vector3(4, 3, 0);
        m_camera.Node.Position = new Vector3(2, 0, -10);
        // The square is (2, 3) units from the camera, which gives 540 + 200 and 960 + 300.
        Assert.Equal(0, Vector2.Distance(new Vector2(740, 1260), m_camera.WorldToScreen(square.Node.Position)), 0.01f);
        Assert.Equal(Color.Blue, ColorAt(740, 1260));

        using var target = new RenderTexture(108, 192);
        m_camera.Target = target;
        // With a target set, the camera no longer draws to the screen.
        Assert.Equal(Color.Black, ColorAt(740, 1260));
        // The texture is a tenth of the screen's size, so the square is at (74, 126). Row 66 is
        // the same place mirrored, and its being clear proves that the picture is not upside down.
        Assert.Equal((Color.Blue, Color.Clear), (target.GetPixel(74, 126), target.GetPixel(74, 66)));
    }

    /// <summary>
    /// At size 100 a width of 650 holds six full-width characters. Tags take no room. A closing
    /// stop may not begin a line, so it takes the sixth character down with it and leaves five; the
    /// Latin word moves down whole and is the widest line at 5.7.
    /// </summary>
    [Theory]
    [InlineData("一二三四五六", 6, 1)]
    [InlineData("<color=#FF0000>一二</color><b>三</b>", 3, 1)]
    [InlineData("一二三四五六七", 6, 2)]
    [InlineData("一二三四五六。", 5, 2)]
    [InlineData("一二三四五Nightingale", 5.7, 2)]
    [InlineData("一\n\n二", 1, 3)]
    public void TextWrapsBetweenCharactersButNotInAWordOrBeforeAStop(string text, double characters, int lines)
    {
        var size = TextBlock.Measure(text, new TextStyle { Size = 100, Wrap = true }, width: 650) / 100;
        Assert.Equal(characters, size.X, 0.15);
        // Solves height = 1.1 + 1.35 × (lines - 1) for the lines: 2.45 gives 2.
        Assert.Equal(lines, Math.Round(((size.Y - 1.1) / 1.35) + 1));
    }

    /// <summary>
    /// Three characters at 300 would be 900 pixels wide and reach from 90 to 990. Shrunk to the
    /// box's 600 they are 200 each and start at 240, so x = 140 must be black. The point at y =
    /// 1000 lies above the thin stroke, in its outline.
    /// </summary>
    [Fact]
    public void TextShrinksToItsBoxAndIsDrawnInItsTagsColourOverItsOutline()
    {
        var text = new Node("Text").Add<WorldText>();
        (text.Text, text.FontSize, text.Size) = ("<color=#00FF00>一</color>一一", 300, new Vector2(6, 4));
        (text.OutlineWidth, text.OutlineColor) = (60, Color.Red);

        Assert.Equal(
            [Color.Green, Color.White, Color.Red, Color.Black],
            [ColorAt(340, 964), ColorAt(540, 964), ColorAt(540, 1000), ColorAt(140, 964)]);
    }

    [Fact]
    public void ASteadyFrameAllocatesNothingDrawingIncluded()
    {
        var squares = Enumerable.Range(0, 20).Select(i => Square(i % 2 == 0 ? Color.White : Color.Red, z: i)).ToArray();
        var labels = Enumerable.Range(0, 2)
            .Select(_ => new Node("Label").Add<WorldText>(label => (label.Text, label.OutlineWidth) = ("夜莺", 3)))
            .ToArray();
        using var surface = SKSurface.Create(new SKImageInfo(108, 192));
        var canvas = surface.Canvas;

        Assert.Equal(0, Allocations.OnceWarm(() =>
        {
            // Moving one square in depth changes the sorting on each pass, and the label runs
            // through five scales again and again, so a warm run has met them all.
            squares[0].Node.Position += Vector3.UnitZ;
            labels[0].Node.LocalScale = new Vector3(1 + (Clock.Frame % 5 * 0.05f));
            m_stage.Step();
            Renderer.Draw(canvas, SKRect.Create(108, 192));
        }));
    }

    /// <summary>
    /// Captures at a quarter of the size for speed, so points are divided by four: (540, 960) reads
    /// pixel (135, 240).
    /// </summary>
    private static Color ColorAt(int x, int y) => Renderer.Capture(0.25f).GetPixel(x / 4, y / 4);

    private static SpriteView Square(Color color, float z = 0)
    {
        using var bitmap = new SKBitmap(100, 100);
        // White, so that the view's tint comes out as exactly the colour asked for.
        bitmap.Erase(SKColors.White);
        var sprite = new Sprite(new Texture("white", SKImage.FromBitmap(bitmap)));
        return new Node("Square") { Position = new Vector3(0, 0, z) }.Add<SpriteView>(view => (view.Sprite, view.Color) = (sprite, color));
    }
}
