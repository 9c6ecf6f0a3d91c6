/*
 * Brightens a slanted band of the node's Picture by drawing the picture again through a moving
 * clip. Play only stores a start time, and Draw works out the band's place from the time elapsed
 * since then, so a sweep needs no update step. With Loop set, enabling the widget starts the first
 * sweep.
 */
using SkiaSharp;

namespace Nightingale.Engine.UI;

/// <summary>Sweeps a slanted gleam across the <see cref="Picture"/> that precedes it on its node, in real time.</summary>
public sealed class Shine : Widget
{
    private const float Slant = 0.45f;

    private static readonly SKPaint s_lighten = new() { BlendMode = SKBlendMode.Plus, Color = SKColors.White.WithAlpha(110) };

    /// <summary>
    /// An infinite elapsed time fails the progress test in Draw, so nothing shows before Play.
    /// </summary>
    private double m_startedAt = double.NegativeInfinity;

    [Authored]
    public float Duration { get; set; } = 0.7f;

    /// <summary>Sweeps again and again without being asked.</summary>
    [Authored]
    public bool Loop { get; set; }

    /// <summary>The seconds between the sweeps of a loop.</summary>
    [Authored]
    public float Pause { get; set; } = 2.5f;

    public void Play() => m_startedAt = Clock.RealTime;

    public override void Draw(Painter painter)
    {
        var elapsed = Clock.RealTime - m_startedAt;
        // With the defaults a loop lasts 3.2 seconds: at 3.55 the remainder 0.35 gives progress
        // 0.5, while remainders from 0.7 up fall in the pause.
        var progress = (float)(Loop ? elapsed % (Duration + Pause) : elapsed) / Duration;
        var rect = Frame.Rect;
        if (progress is not (> 0 and < 1) || !painter.IsInView(rect) || Node.Get<Picture>() is not { IsRunning: true } picture)
        {
            return;
        }

        var width = Math.Min(rect.Width, rect.Height) * 0.4f;
        // Starts and ends the slanted band just outside the frame: for 100 by 100, width is 40 and
        // reach 92.5.
        var reach = (rect.Width + width + (rect.Height * Slant)) / 2;
        var canvas = painter.LocalCanvas();
        canvas.SaveLayer(Painter.ToCanvas(rect), s_lighten);
        canvas.Translate(rect.Center.X + float.Lerp(-reach, reach, progress), -rect.Center.Y);
        canvas.Skew(-Slant, 0);
        canvas.ClipRect(Painter.ToCanvas(Rect.Around(Vector2.Zero, new Vector2(width, rect.Height))), antialias: true);
        picture.Draw(painter);
        canvas.Restore();
    }

    protected override void OnEnable()
    {
        if (Loop)
        {
            Play();
        }
    }
}
