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

    public bool Wrap { get; init; }

    /// <summary>Shrinks the text until it fits its box, to half its size at the least.</summary>
    public bool BestFit { get; init; }

    /// <summary>Multiplies the distance between lines.</summary>
    public float LineSpacing { get; init; } = 1;

    public float OutlineWidth { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;
}
