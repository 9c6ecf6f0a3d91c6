using SkiaSharp;

namespace Nightingale.Engine;

/// <summary>What drawables draw with. Rectangles are in the local space of <see cref="Transform"/>, y up.</summary>
public sealed class Painter
{
    private static readonly SKColorFilter s_grey = SKColorFilter.CreateColorMatrix(
    [
        0.27f, 0.53f, 0.10f, 0, 0,
        0.27f, 0.53f, 0.10f, 0, 0,
        0.27f, 0.53f, 0.10f, 0, 0.04f,
        0, 0, 0, 1, 0,
    ]);

    private readonly SKPaint m_imagePaint = new();
    private readonly SKPaint m_fillPaint = new() { IsAntialias = true };
    private readonly SKRoundRect m_roundClip = new();
    private readonly Stack<ClipShape> m_clips = new();
    private readonly SKRect[] m_tintSource = new SKRect[1];
    private readonly SKRotationScaleMatrix[] m_tintPlacement = new SKRotationScaleMatrix[1];
    private readonly SKColor[] m_tint = new SKColor[1];
    private SKCanvas m_canvas = null!;
    private TextureCache? m_textures;
    private Matrix3x2 m_worldToDevice;
    private SKMatrix? m_projection;
    private int m_saveCount;

    /// <summary>The camera of this pass; null when drawing straight on the screen.</summary>
    public Camera? Camera { get; private set; }

    /// <summary>From local space to the world.</summary>
    public Matrix3x2 Transform { get; set; }

    /// <summary>Multiplies the alpha of everything drawn.</summary>
    public float Alpha { get; set; }

    /// <summary>Drains the colour from every picture drawn.</summary>
    public bool Grey
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                m_imagePaint.ColorFilter = value ? s_grey : null;
            }
        }
    }

    /// <summary>The part of the world that can still be drawn on, within the clips.</summary>
    public Rect View { get; private set; }

    /// <summary>Device pixels to a screen pixel.</summary>
    internal float Resolution { get; private set; }

    /// <summary>Device pixels to a local unit.</summary>
    internal float LocalScale => MathF.Sqrt(Math.Abs((Transform * m_worldToDevice).GetDeterminant()));

    /// <summary>A local rectangle on the canvas that <see cref="LocalCanvas"/> gives.</summary>
    public static SKRect ToCanvas(Rect rect) => new(rect.X, -rect.Y - rect.Height, rect.X + rect.Width, -rect.Y);

    /// <summary>The canvas for drawing of one's own, placed at the local space but with y pointing down.</summary>
    public SKCanvas LocalCanvas()
    {
        var m = m_projection is null ? Transform * m_worldToDevice : Transform;
        var matrix = new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1);
        matrix = m_projection?.PreConcat(matrix) ?? matrix;
        m_canvas.SetMatrix(in matrix);
        return m_canvas;
    }

    public bool IsInView(Rect rect) => Alpha > 0 && (m_projection is not null || rect.Transformed(Transform).Overlaps(View));

    /// <summary>Draws a drawable at its node. Whatever it changes on the painter is undone, and its failure is logged.</summary>
    public void Draw(Drawable drawable) => Draw(drawable, drawable.Node.WorldMatrix.Flatten());

    /// <summary>Draws a drawable with a transform other than its node's.</summary>
    public void Draw(Drawable drawable, in Matrix3x2 transform)
    {
        var (alpha, grey, clips) = (Alpha, Grey, m_clips.Count);
        Transform = transform;
        try
        {
            drawable.Draw(this);
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
        }

        (Alpha, Grey) = (alpha, grey);
        while (m_clips.Count > clips)
        {
            PopClip();
        }
    }

    public void Fill(Rect rect, Color color, float cornerRadius = 0)
    {
        if (IsInView(rect))
        {
            m_fillPaint.Color = color.Faded(Alpha).ToSkia();
            LocalCanvas().DrawRoundRect(ToCanvas(rect), cornerRadius, cornerRadius, m_fillPaint);
        }
    }

    /// <summary>Stretches the whole sprite over the rectangle.</summary>
    public void DrawSprite(Sprite sprite, Rect rect, Color tint) => DrawTexture(sprite.Texture, sprite.Source, rect, tint);

    /// <summary>Stretches the sprite's middle only. Local units must be screen pixels; edges that do not fit shrink.</summary>
    public void DrawSliced(Sprite sprite, Rect rect, Color tint)
    {
        if (!IsInView(rect))
        {
            return;
        }

        var (source, slice) = (sprite.Source, sprite.Slice);
        var fit = Math.Min(1 / sprite.Density, Math.Min(rect.Width / (slice.X + slice.Z), rect.Height / (slice.Y + slice.W)));
        var edge = slice * fit;
        var image = ImageOf(sprite.Texture, LocalScale * fit);
        ReadOnlySpan<float> u = [source.X, source.X + slice.X, source.Max.X - slice.Z, source.Max.X];
        ReadOnlySpan<float> v = [source.Y, source.Y + slice.Y, source.Max.Y - slice.W, source.Max.Y];
        ReadOnlySpan<float> x = [rect.X, rect.X + edge.X, rect.Max.X - edge.Z, rect.Max.X];
        ReadOnlySpan<float> y = [rect.Max.Y, rect.Max.Y - edge.Y, rect.Y + edge.W, rect.Y];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var from = new Rect(u[column], v[row], u[column + 1] - u[column], v[row + 1] - v[row]);
                var to = new Rect(x[column], y[row + 1], x[column + 1] - x[column], y[row] - y[row + 1]);
                DrawImage(image, from, to, tint);
            }
        }
    }

    /// <summary>Stretches a part of a texture, given in its pixels from the top left, over the rectangle.</summary>
    public void DrawTexture(Texture texture, Rect source, Rect rect, Color tint)
    {
        if (tint.A > 0 && IsInView(rect))
        {
            var image = ImageOf(texture, LocalScale * Math.Min(rect.Width / source.Width, rect.Height / source.Height));
            DrawImage(image, source, rect, tint);
        }
    }

    /// <summary>Stretches a part of an image, given in its pixels from the top left, over the rectangle.</summary>
    public void DrawImage(SKImage image, Rect source, Rect rect, Color tint) => DrawImage(new TextureImage(image), source, rect, tint);

    /// <summary>Confines drawing to the rectangle until <see cref="PopClip"/>.</summary>
    public void PushClip(Rect rect, float cornerRadius = 0) => PushClip(new ClipShape(rect, cornerRadius, Transform, View));

    public void PopClip()
    {
        View = m_clips.Pop().OuterView;
        m_canvas.Restore();
    }

    /// <summary>Turns the innermost clip, if there is one, inside out. A second call turns it back.</summary>
    public void InvertClip()
    {
        if (m_clips.TryPeek(out var clip))
        {
            var transform = Transform;
            PopClip();
            Transform = clip.Transform;
            PushClip(clip with { IsInverted = !clip.IsInverted });
            Transform = transform;
        }
    }

    /// <summary>Draws a drawable's plane under a projection from <see cref="ModelCamera.TryProject"/>.</summary>
    internal void DrawProjected(Drawable drawable, in Matrix4x4 p)
    {
        var center = Vector2.Transform(View.Center, m_worldToDevice);
        var toDevice = SKMatrix.CreateScaleTranslation(m_worldToDevice.M11, m_worldToDevice.M22, center.X, center.Y);
        m_projection = toDevice.PreConcat(new SKMatrix(p.M11, p.M21, p.M41, p.M12, p.M22, p.M42, p.M14, p.M24, p.M44));
        Draw(drawable, Matrix3x2.Identity);
        m_projection = null;
    }

    internal void Begin(SKCanvas canvas, SKRect area, Rect view, Camera? camera, TextureCache? textures)
    {
        (m_canvas, m_textures) = (canvas, textures);
        m_saveCount = canvas.Save();
        m_worldToDevice = Matrix3x2.CreateTranslation(-view.Min)
            * Matrix3x2.CreateScale(area.Width / view.Width, -area.Height / view.Height)
            * Matrix3x2.CreateTranslation(area.Left, area.Bottom);
        (Camera, View, Alpha, Grey) = (camera, view, 1, false);
        Resolution = area.Height / (camera?.PixelSize.Y ?? Screen.Height);
        canvas.ClipRect(area);
        if (camera is { Background.A: > 0 })
        {
            canvas.DrawColor(camera.Background.ToSkia(), SKBlendMode.SrcOver);
        }
    }

    internal void End() => m_canvas.RestoreToCount(m_saveCount);

    private void DrawImage(in TextureImage image, Rect source, Rect rect, Color tint)
    {
        if (source.IsEmpty || rect.IsEmpty || tint.A <= 0 || !IsInView(rect))
        {
            return;
        }

        var canvas = LocalCanvas();
        var (from, to) = (image.Locate(source), ToCanvas(rect));
        m_imagePaint.Color = Color.White.Faded(tint.A * Alpha).ToSkia();
        if (tint is { R: 1, G: 1, B: 1 })
        {
            canvas.DrawImage(image.Image, from, to, image.Sampling, m_imagePaint);
            return;
        }

        // An atlas draw tints through vertex colours, which costs far less than a colour filter.
        canvas.Translate(to.Left, to.Top);
        canvas.Scale(to.Width / from.Width, to.Height / from.Height);
        (m_tintSource[0], m_tintPlacement[0], m_tint[0]) = (from, SKRotationScaleMatrix.Identity, (tint with { A = 1 }).ToSkia());
        canvas.DrawAtlas(image.Image, m_tintSource, m_tintPlacement, m_tint, SKBlendMode.Modulate, image.Sampling, m_imagePaint);
    }

    private TextureImage ImageOf(Texture texture, float scale) => m_textures?.Find(texture, scale) ?? new TextureImage(texture.Image);

    private void PushClip(in ClipShape clip)
    {
        var operation = clip.IsInverted ? SKClipOperation.Difference : SKClipOperation.Intersect;
        m_clips.Push(clip);
        View = clip.IsInverted ? View : View.Intersect(clip.Rect.Transformed(Transform));
        m_canvas.Save();
        if (clip.CornerRadius > 0)
        {
            m_roundClip.SetRect(ToCanvas(clip.Rect), clip.CornerRadius, clip.CornerRadius);
            LocalCanvas().ClipRoundRect(m_roundClip, operation, antialias: true);
        }
        else
        {
            LocalCanvas().ClipRect(ToCanvas(clip.Rect), operation);
        }
    }

    private readonly record struct ClipShape(
        Rect Rect, float CornerRadius, Matrix3x2 Transform, Rect OuterView, bool IsInverted = false);
}
