/*
 * Holds the values of one text style as plain settable properties, with enums for its emphasis and
 * overflow.
 */
namespace Quorvantis.Framework.UI;

/// <summary>
/// The values are bits and can be combined: Bold | Italic is 3.
/// </summary>
[Flags]
public enum Emphasis
{
    None = 0,
    Bold = 1,
    Italic = 2,
}

public enum SideOverflow
{
    Wrap,
    Overflow,
}

public enum BottomOverflow
{
    Truncate,
    Overflow,
}

/// <summary>One entry of the table of text styles.</summary>
public sealed class TextStyleData
{
    public string fontName { get; set; } = "";

    /// <summary>
    /// Unless set, the numbers stay 0, line spacing included, and the overflows stay Wrap and
    /// Truncate, their first members.
    /// </summary>
    public int fontSize { get; set; }

    public Emphasis fontStyle { get; set; }

    public bool bestFit { get; set; }

    public int minSize { get; set; }

    public int maxSize { get; set; }

    public TextAlign alignment { get; set; }

    /// <summary>Stored, but not applied.</summary>
    public bool alignByGeometry { get; set; }

    public bool richText { get; set; }

    public SideOverflow horizontalOverflow { get; set; }

    public BottomOverflow verticalOverflow { get; set; }

    public float lineSpacing { get; set; }
}
