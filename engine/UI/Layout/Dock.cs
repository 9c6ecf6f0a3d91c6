namespace Nightingale.Engine.UI;

/// <summary>The usual anchorings of a <see cref="Frame"/>: to a point of its parent, or stretched along it.</summary>
public enum Dock
{
    Center,
    Top,
    Bottom,
    Left,
    Right,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
    Fill,
    FillTop,
    FillBottom,
    FillWidth,
    FillHeight,
}
