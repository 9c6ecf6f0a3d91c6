using Nightingale.Engine.UI;

namespace Quorvantis.Framework.UI;

/// <summary>A picture that is always drawn with the plain sprite shading: nothing above it can grey it.</summary>
public sealed class MaterialImage : Picture
{
    public override void Draw(Painter painter)
    {
        painter.Grey = false;
        base.Draw(painter);
    }
}
