namespace Nightingale.Engine.UI;

/// <summary>How the body of an <see cref="AnimatedPanel"/> arrives, besides fading in.</summary>
public enum PanelEffect
{
    Fade,
    Pop,
    SlideUp,
    SlideDown,
}
