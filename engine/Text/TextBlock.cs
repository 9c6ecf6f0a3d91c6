using SkiaSharp;

namespace Nightingale.Engine;

/// <summary>A text set in a box and ready to draw. It is laid out again only when its text, style or box changes.</summary>
public sealed class TextBlock : IDisposable
{
    private const int MaxImageSide = 2048;
    private const float ItalicSkew = -0.2f;

    private static readonly TextLayout s_measurer = new();
    private static readonly SKTextBlobBuilder s_builder = new();
    private static readonly SKPaint s_fill = new() { IsAntialias = true };
    private static readonly SKPaint s_outline = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeJoin = SKStrokeJoin.Round };

    private readonly TextLayout m_layout = new();
    private readonly List<(SKTextBlob Blob, Color? Color)> m_runs = [];
    private (string Text, TextStyle Style, Vector2 Box)? m_arranged;
    private SKImage? m_image;
    private (Color Color, float Scale) m_imageLook;
    private float m_lastScale;

    public string Text { get; set; } = "";

    public TextStyle Style { get; set; } = new();

    /// <summary>Rearranges the characters after each layout. The box must then have a size.</summary>
    public GlyphMover? Mover
    {
        get;
        set => (field, m_arranged) = (value, null);
    }

    /// <summary>The size that a text takes at its full font size; it wraps at the width when its style says so.</summary>
    public static Vector2 Measure(string text, in TextStyle style, float width = 0)
    {
        s_measurer.Arrange(text, style with { BestFit = false }, new Vector2(width, 0));
        return s_measurer.Size;
    }

    /// <summary>The rectangle that the text takes when set in that box. A side of zero sets no limit.</summary>
    public Rect BoundsIn(Rect box)
    {
        if (m_arranged != (Text, Style, box.Size))
        {
            Dispose();
            m_layout.Arrange(Text, Style, box.Size);
            if (Mover is not null)
            {
                m_layout.Move(Mover, Style.Align, box.Size);
            }

            m_arranged = (Text, Style, box.Size);
        }

        var align = new Vector2((int)Style.Align % 3, 2 - ((int)Style.Align / 3)) / 2;
        return new Rect(box.Min + ((box.Size - m_layout.Size) * align), m_layout.Size);
    }

    /// <summary>Draws the text in a box. Local units must be screen pixels.</summary>
    public void Draw(Painter painter, Rect box, Color color)
    {
        var bounds = BoundsIn(box);
        var margin = MathF.Ceiling(Style.OutlineWidth + (m_layout.FontSize / 4));
        if (m_layout.Glyphs.IsEmpty || color.A <= 0 || !painter.IsInView(bounds.Grown(margin)))
        {
            return;
        }

        // Each new scale or angle would rasterise every glyph again, and a fading fill would show the outline beneath it.
        var (scale, alpha) = (painter.LocalScale, color.A * painter.Alpha);
        var isSteady = Math.Abs(scale - m_lastScale) < 1e-4f || Math.Abs(scale - painter.Resolution) < 1e-4f;
        var isPlain = isSteady && painter.Transform.M12 == 0 && (alpha >= 1 || Style.OutlineWidth <= 0);
        var padded = bounds.Grown(margin);
        var imageScale = painter.Resolution * Math.Max(1, MathF.Round(scale / painter.Resolution));
        m_lastScale = scale;
        if (isPlain || Math.Max(padded.Width, padded.Height) * imageScale > MaxImageSide)
        {
            DrawRuns(painter.LocalCanvas(), bounds.X, -bounds.Max.Y, color with { A = 1 }, alpha);
            return;
        }

        var image = ImageOf(padded.Size, margin, color with { A = 1 }, imageScale);
        painter.DrawImage(image, new Rect(Vector2.Zero, padded.Size * imageScale), padded, Color.White.Faded(color.A));
    }

    /// <summary>Frees what was cached for drawing. The block can still be drawn afterwards.</summary>
    public void Dispose()
    {
        m_runs.ForEach(static run => run.Blob.Dispose());
        m_runs.Clear();
        m_image?.Dispose();
        m_image = null;
    }

    private SKImage ImageOf(Vector2 size, float margin, Color color, float scale)
    {
        if (m_image is null || m_imageLook != (color, scale))
        {
            using var surface = Texture.CreateSurface((int)(size.X * scale) + 1, (int)(size.Y * scale) + 1);
            surface.Canvas.Scale(scale);
            DrawRuns(surface.Canvas, margin, margin, color, 1);
            m_image?.Dispose();
            (m_image, m_imageLook) = (surface.Snapshot(), (color, scale));
        }

        return m_image;
    }

    private void DrawRuns(SKCanvas canvas, float x, float y, Color color, float alpha)
    {
        if (m_runs.Count == 0)
        {
            BuildRuns();
        }

        if (Style.OutlineWidth > 0)
        {
            s_outline.StrokeWidth = 2 * Style.OutlineWidth * m_layout.FontSize / Style.Size;
            s_outline.Color = Style.OutlineColor.Faded(alpha).ToSkia();
            foreach (var run in m_runs)
            {
                canvas.DrawText(run.Blob, x, y, s_outline);
            }
        }

        foreach (var run in m_runs)
        {
            s_fill.Color = (run.Color ?? color).Faded(alpha).ToSkia();
            canvas.DrawText(run.Blob, x, y, s_fill);
        }
    }

    private void BuildRuns()
    {
        for (var glyphs = m_layout.Glyphs; !glyphs.IsEmpty;)
        {
            var (ink, count) = (glyphs[0].Ink, 1);
            while (count < glyphs.Length && glyphs[count].Ink == ink)
            {
                count++;
            }

            using var font = (Style.Font ?? Font.Default).AtSize(m_layout.FontSize, ink.Bold);
            font.SkewX = Style.Italic ? ItalicSkew : 0;
            var run = s_builder.AllocateRawPositionedRun(font, count);
            for (var i = 0; i < count; i++)
            {
                run.Glyphs[i] = glyphs[i].Id;
                run.Positions[i] = new SKPoint(glyphs[i].Position.X, glyphs[i].Position.Y);
            }

            m_runs.Add((s_builder.Build()!, ink.Color));
            glyphs = glyphs[count..];
        }
    }
}
