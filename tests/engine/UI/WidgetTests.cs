/*
 * Checks what widgets really draw, by capturing the screen and sampling its brightness at chosen
 * points. Each test arranges pictures, groups and a dimmer on a canvas stage, and Brightness turns
 * offsets from the middle into pixel values. Anything not drawn is black, so 0 means hidden, cut
 * off or dimmed.
 */
using Nightingale.Engine.UI;

namespace Nightingale.Engine.Tests;

public sealed class WidgetTests : IDisposable
{
    private readonly CanvasStage m_stage = new();

    public void Dispose() => m_stage.Dispose();

    [Theory]
    [InlineData(FillMode.Horizontal, false, "#.#.")]
    [InlineData(FillMode.Horizontal, true, ".#.#")]
    [InlineData(FillMode.Vertical, false, "..##")]
    [InlineData(FillMode.Radial, false, ".#..")]
    [InlineData(FillMode.Radial, true, "#...")]
    public void AFillShowsItsShare(FillMode mode, bool reversed, string quadrants)
    {
        var picture = m_stage.Add<Picture>("Gauge", new Vector2(400));
        (picture.Fill, picture.FillReversed, picture.FillAmount) = (mode, reversed, 0.3f);
        // The points are top left, top right, bottom left and bottom right. A radial share of 0.3
        // is 108 degrees clockwise from the top, which passes the first sample at 45 degrees but
        // not the next at 135.
        var light = Brightness(new(-150, 150), new(150, 150), new(-150, -150), new(150, -150));
        Assert.Equal(quadrants, string.Concat(light.Select(value => value > 0.5f ? '#' : '.')));
    }

    [Fact]
    public void GroupsFadeClipsCutAndALiftedCanvasShinesThroughTheDimmer()
    {
        var group = m_stage.Add<FadeGroup>("Group", new Vector2(800));
        group.Alpha = 0.5f;
        group.Node.Add<Clip>();
        m_stage.Add<Picture>("Sheet", Screen.Size, parent: group.Node);
        m_stage.Add<Picture>("Lifted", new Vector2(100), new Vector2(0, 600), group.Node)
            .Node.Add<Canvas>(canvas => (canvas.OverrideSorting, canvas.SortingOrder) = (true, 1));
        var dimmer = m_stage.Add<Spotlight>("Dimmer", Screen.Size);
        (dimmer.Color, dimmer.Center, dimmer.Radius) = (Color.Black, new Vector2(400, 0), 100);

        // In order: inside the group and the dimmer's hole, in the hole but beyond the clip at
        // 400, under the dimmer, and on the lifted picture. That one escapes clip and dimmer but
        // keeps the group's alpha of 0.5.
        Assert.Equal([0.5f, 0, 0, 0.5f], Brightness(new(350, 0), new(450, 0), new(0, 0), new(0, 600)));
    }

    private static float[] Brightness(params Vector2[] points)
    {
        const float Scale = 0.1f;
        var shot = Renderer.Capture(Scale);
        var pixels = points.Select(point => (CanvasStage.Middle + point) * Scale);
        // Rounding to one decimal absorbs the error of 8-bit colour, where a half is not exactly
        // 0.5.
        return [.. pixels.Select(pixel => MathF.Round(shot.GetPixel((int)pixel.X, (int)pixel.Y).R, 1))];
    }
}
