namespace Nightingale.Engine.Gui;

/// <summary>Where a scrolling area stands. Its owner keeps it from pass to pass.</summary>
public sealed class GuiScroll
{
    /// <summary>The distance from the top. It is brought within the content at the end of each pass.</summary>
    public float Offset { get; set; }

    /// <summary>The greatest offset, as last laid out.</summary>
    public float Range { get; internal set; }

    public void ToEnd() => Offset = float.MaxValue;
}
