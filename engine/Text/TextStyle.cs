namespace Nightingale.Engine;

/// <summary>Where text stands in its box.</summary>
public enum TextAlign
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>How a text is set. Sizes are in screen pixels.</summary>
public readonly record struct TextStyle()
{
    /// <summary>Null for the default font.</summary>
    public Font? Font { get; init; }

    public float Size { get; init; } = 32;

    public TextAlign Align { get; init; } = TextAlign.Center;

    /// <summary>Whether the colour and bold tags are markup instead of text.</summary>
    public bool Rich { get; init; } = true;

    public bool Bold { get; init; }

    public bool Italic { get; init; }

    public bool Wrap { get; init; }

    /// <summary>Leaves out the lines that would end below the box, except the first.</summary>
    public bool Truncate { get; init; }

    /// <summary>Shrinks the text until it fits its box.</summary>
    public bool BestFit { get; init; }

    /// <summary>The least size that best fit tries; 0 for half of <see cref="Size"/>.</summary>
    public float MinSize { get; init; }

    /// <summary>The size that best fit starts from; 0 for <see cref="Size"/>.</summary>
    public float MaxSize { get; init; }

    /// <summary>Multiplies the distance between lines.</summary>
    public float LineSpacing { get; init; } = 1;

    public float OutlineWidth { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;
}
