namespace Nightingale.Engine.UI;

/// <summary>How a <see cref="Picture"/> shows only a share of itself.</summary>
public enum FillMode
{
    None,

    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}
