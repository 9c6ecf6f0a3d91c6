using Nightingale.Engine.UI;

namespace Quorvantis.Framework.UI;

/// <summary>A picture that is drawn only outside the clip it sits in, so that the clip is a hole in it.</summary>
public sealed class HoleImage : Picture
{
    public override void Draw(Painter painter)
    {
        if (Node.Get<Clip>() is { IsRunning: true })
        {
            base.Draw(painter);
            return;
        }

        painter.InvertClip();
        base.Draw(painter);
        painter.InvertClip();
    }
}
