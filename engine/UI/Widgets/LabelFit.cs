namespace Nightingale.Engine.UI;

/// <summary>Which side of a <see cref="Label"/>'s frame follows its text.</summary>
public enum LabelFit
{
    None,
    Width,
    Height,
}
