namespace Quorvantis.Framework.UI;

/// <summary>The direction in which a list scrolls.</summary>
public enum Layout
{
    Vertical,
    Horizontal,
}

/// <summary>Where the items of a single row or column sit across it.</summary>
public enum Alignment
{
    Left,
    Mid,
    Right,
    Top,
    Bottom,
}
