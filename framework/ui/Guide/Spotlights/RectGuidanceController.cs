using Nightingale.Engine.UI;

namespace Quorvantis.Framework.UI;

/// <summary>A rectangular spotlight that ends on its target's own rectangle.</summary>
public sealed class RectGuidanceController : GuidanceController
{
    protected override Vector2 ExtentAround(Vector2 halfSize) => halfSize;

    protected override void SetExtent(Vector2 extent)
    {
        Spotlight.Shape = HoleShape.Rectangle;
        Spotlight.HalfSize = extent;
    }
}
