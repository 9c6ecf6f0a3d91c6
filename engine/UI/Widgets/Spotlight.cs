using SkiaSharp;

namespace Nightingale.Engine.UI;

/// <summary>
/// Covers its frame with its colour, but for a hole. The hole is only a look: an <see cref="IHitFilter"/> lets taps through.
/// </summary>
public sealed class Spotlight : Widget
{
    private const float CornerRadius = 24;
    private const int SoftSteps = 4;
    private const float SoftStep = 5;

    private static readonly SKRoundRect s_hole = new();

    public Spotlight()
    {
        Hittable = true;
        Color = Color.Black.Faded(0.7f);
    }

    [Authored]
    public HoleShape Shape { get; set; }

    /// <summary>In the root canvas's space and units, as are the hole's sizes.</summary>
    [Authored]
    public Vector2 Center { get; set; }

    [Authored]
    public float Radius { get; set; }

    [Authored]
    public Vector2 HalfSize { get; set; }

    public override void Draw(Painter painter)
    {
        var root = Node.GetInParent<Canvas>()!.Root.Node;
        var halfSize = Shape == HoleShape.Circle ? new Vector2(Radius) : HalfSize;
        var hole = Rect.Between(
            Node.ToLocal(root.ToWorld((Center - halfSize).WithZ())).XY(),
            Node.ToLocal(root.ToWorld((Center + halfSize).WithZ())).XY());
        if (hole.IsEmpty)
        {
            painter.Fill(Frame.Rect, Color);
            return;
        }

        // The edge is softened by rings that each let less light through; only the last one covers the whole frame.
        for (var step = 1; step <= SoftSteps; step++)
        {
            var inner = hole.Grown((step - 1) * SoftStep);
            var canvas = painter.LocalCanvas();
            canvas.Save();
            ClipTo(canvas, inner, SKClipOperation.Difference);
            if (step < SoftSteps)
            {
                ClipTo(canvas, inner.Grown(SoftStep), SKClipOperation.Intersect);
            }

            painter.Fill(Frame.Rect, Color.Faded((float)step / SoftSteps));
            canvas.Restore();
        }

        void ClipTo(SKCanvas canvas, Rect rect, SKClipOperation operation)
        {
            var radius = Shape == HoleShape.Circle ? rect.Width / 2 : CornerRadius + ((rect.Width - hole.Width) / 2);
            s_hole.SetRect(Painter.ToCanvas(rect), radius, radius);
            canvas.ClipRoundRect(s_hole, operation);
        }
    }
}
