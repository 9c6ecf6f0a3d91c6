using Nightingale.Engine.UI;

namespace Quorvantis.Framework.UI;

/// <summary>A round spotlight that ends on the circle through its target's corners.</summary>
public sealed class CircleGuidanceController : GuidanceController
{
    protected override Vector2 ExtentAround(Vector2 halfSize) => new(halfSize.Length());

    protected override void SetExtent(Vector2 extent)
    {
        Spotlight.Shape = HoleShape.Circle;
        Spotlight.Radius = extent.X;
    }
}
