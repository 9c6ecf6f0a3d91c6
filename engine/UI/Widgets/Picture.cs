using SkiaSharp;

namespace Nightingale.Engine.UI;

/// <summary>
/// A sprite stretched over the frame, keeping the edges of a sliced one, or a plain colour without a sprite.
/// A frame that was given no size takes the sprite's.
/// </summary>
public class Picture : Widget
{
    private SKPath? m_sector;
    private (Rect Rect, float Sweep) m_sectorShape;

    [Authored]
    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite inside the frame instead of stretching it. Nothing is drawn while there is no sprite.</summary>
    [Authored]
    public bool KeepAspect { get; set; }

    [Authored]
    public bool Grey { get; set; }

    [Authored]
    public FillMode Fill { get; set; }

    /// <summary>Fills from the other end, or anticlockwise.</summary>
    [Authored]
    public bool FillReversed { get; set; }

    [Authored]
    public float FillAmount { get; set => field = value > 0 ? Math.Min(value, 1) : 0; } = 1;

    public void FitToSprite()
    {
        if (Sprite is not null)
        {
            Frame.Size += Sprite.Size - Frame.Rect.Size;
        }
    }

    public override void Draw(Painter painter)
    {
        var rect = Frame.Rect;
        if (KeepAspect)
        {
            var size = Sprite?.Size ?? Vector2.Zero;
            rect = Sprite is null ? default : Rect.Around(rect.Center, size * Math.Min(rect.Width / size.X, rect.Height / size.Y));
        }

        painter.Grey |= Grey;
        if (Fill == FillMode.None || FillAmount == 1)
        {
            DrawWhole(painter, rect);
        }
        else if (FillAmount > 0 && Fill == FillMode.Radial)
        {
            DrawSector(painter, rect);
        }
        else if (FillAmount > 0)
        {
            DrawBar(painter, rect, axis: Fill == FillMode.Horizontal ? 0 : 1);
        }
    }

    protected override void OnCreate()
    {
        if (Frame.Size == Vector2.Zero && Frame.AnchorMin == Frame.AnchorMax)
        {
            FitToSprite();
        }
    }

    protected override void OnDestroy() => m_sector?.Dispose();

    private void DrawWhole(Painter painter, Rect rect)
    {
        if (Sprite is null)
        {
            painter.Fill(rect, Color);
        }
        else if (Sprite.IsSliced)
        {
            painter.DrawSliced(Sprite, rect, Color);
        }
        else
        {
            painter.DrawSprite(Sprite, rect, Color);
        }
    }

    private void DrawBar(Painter painter, Rect rect, int axis)
    {
        var length = rect.Size[axis] * FillAmount;
        painter.PushClip(Stretch(length));

        // A sliced bar gets shorter instead of being cut, so that its end stays round.
        DrawWhole(painter, Sprite is { IsSliced: true } ? Stretch(Math.Max(length, rect.Size[1 - axis])) : rect);
        painter.PopClip();

        Rect Stretch(float extent)
        {
            var size = rect.Size.WithElement(axis, Math.Min(extent, rect.Size[axis]));
            return new Rect(FillReversed ? rect.Max - size : rect.Min, size);
        }
    }

    private void DrawSector(Painter painter, Rect rect)
    {
        var shape = (Rect: rect, Sweep: FillAmount * (FillReversed ? -360 : 360));
        if (m_sector is null || shape != m_sectorShape)
        {
            using var outline = new SKPathBuilder();
            outline.MoveTo(rect.Center.X, -rect.Center.Y);
            outline.ArcTo(Painter.ToCanvas(Rect.Around(rect.Center, new Vector2(rect.Size.Length()))), -90, shape.Sweep, false);
            outline.Close();
            m_sector?.Dispose();
            (m_sector, m_sectorShape) = (outline.Detach(), shape);
        }

        var canvas = painter.LocalCanvas();
        canvas.Save();
        canvas.ClipPath(m_sector, antialias: true);
        DrawWhole(painter, rect);
        canvas.Restore();
    }
}
