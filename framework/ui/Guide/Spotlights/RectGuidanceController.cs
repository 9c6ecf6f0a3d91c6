using Nightingale.Engine.UI;

namespace Quorvantis.Framework.UI;

/// <summary>A rectangular spotlight that ends on its target's own rectangle.</summary>
public sealed class RectGuidanceController : GuidanceController
{
    protected override Vector2 ExtentAround(Vector2 halfSize) => halfSize;

    // Each half extent reaches the farther corner of one diagonal of the screen, which clears every edge wherever the
    // centre is.
    protected override Vector2 StartExtent(Vector2 center, Rect screen) => new(
        Math.Max(Vector2.Distance(center, screen.Min), Vector2.Distance(center, screen.Max)),
        Math.Max(Vector2.Distance(center, new(screen.Min.X, screen.Max.Y)), Vector2.Distance(center, new(screen.Max.X, screen.Min.Y))));

    protected override void SetExtent(Vector2 extent)
    {
        Spotlight.Shape = HoleShape.Rectangle;
        Spotlight.HalfSize = extent;
    }
}
