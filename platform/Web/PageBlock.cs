namespace Nightingale.Platform;

public enum BlockKind
{
    Paragraph,
    Title,
    Heading,
    Quote,
    ListItem,
    Link,
}

/// <summary>One run of a page's plain text, set below the one before it.</summary>
public sealed record PageBlock(BlockKind Kind, string Text)
{
    /// <summary>An item's place in a numbered list, or 0 in any other.</summary>
    public int Number { get; init; }

    /// <summary>Where a link leads, as the page wrote it.</summary>
    public string Target { get; init; } = "";
}
