namespace Nightingale.Engine.UI;

/// <summary>A text in the frame. A side of the frame that is zero sets no limit.</summary>
public class Label : Widget
{
    private readonly TextBlock m_block = new() { Style = new TextStyle { BestFit = true } };
    private (string Text, TextStyle Style, float Width) m_fitted;

    [Authored]
    public string Text
    {
        get => m_block.Text;
        set
        {
            m_block.Text = value ?? "";
            FitFrame();
        }
    }

    [Authored]
    public float FontSize { get => Style.Size; set => Style = Style with { Size = value }; }

    [Authored]
    public TextAlign Align { get => Style.Align; set => Style = Style with { Align = value }; }

    /// <summary>Whether the colour and bold tags are markup. Turn it off for text from outside.</summary>
    [Authored]
    public bool Rich { get => Style.Rich; set => Style = Style with { Rich = value }; }

    [Authored]
    public bool Wrap { get => Style.Wrap; set => Style = Style with { Wrap = value }; }

    /// <summary>Shrinks the text until it fits the frame. On unless it is turned off.</summary>
    [Authored]
    public bool BestFit { get => Style.BestFit; set => Style = Style with { BestFit = value }; }

    [Authored]
    public float LineSpacing { get => Style.LineSpacing; set => Style = Style with { LineSpacing = value }; }

    [Authored]
    public float OutlineWidth { get => Style.OutlineWidth; set => Style = Style with { OutlineWidth = value }; }

    [Authored]
    public Color OutlineColor { get => Style.OutlineColor; set => Style = Style with { OutlineColor = value }; }

    /// <summary>Makes the frame follow the text, so that a <see cref="Stack"/> can place it.</summary>
    [Authored]
    public LabelFit Fit { get; set; }

    public TextStyle Style
    {
        get => m_block.Style;
        set
        {
            m_block.Style = value;
            FitFrame();
        }
    }

    /// <summary>The size that the text takes at its full font size, wrapped at the frame's width if it wraps.</summary>
    public Vector2 PreferredSize => TextBlock.Measure(Text, Style, Frame.Rect.Width);

    /// <summary>The text as the player reads it.</summary>
    public string PlainText => Rich ? RichText.Strip(Text) : Text;

    internal Rect TextBounds => m_block.BoundsIn(Frame.Rect);

    public override void Draw(Painter painter) => m_block.Draw(painter, Frame.Rect, Color);

    protected override void OnEnable() => FitFrame();

    protected override void OnDestroy() => m_block.Dispose();

    private void FitFrame()
    {
        if (Fit == LabelFit.None || !IsRunning || m_fitted == (Text, Style, Frame.Rect.Width))
        {
            return;
        }

        var axis = Fit == LabelFit.Width ? 0 : 1;
        var growth = MathF.Ceiling(PreferredSize[axis] + (2 * OutlineWidth) + 1) - Frame.Rect.Size[axis];
        Frame.Size = Frame.Size.WithElement(axis, Frame.Size[axis] + growth);
        m_fitted = (Text, Style, Frame.Rect.Width);
    }
}
