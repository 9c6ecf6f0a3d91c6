/*
 * Selects whether Spotlight sizes its hole from Radius or HalfSize.
 */
namespace Nightingale.Engine.UI;

public enum HoleShape
{
    Circle,
    Rectangle,
}
