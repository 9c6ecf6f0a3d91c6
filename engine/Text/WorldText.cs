namespace Nightingale.Engine;

/// <summary>Shows a text in the world, in a box centred on the node.</summary>
public sealed class WorldText : Drawable
{
    private readonly TextBlock m_block = new();

    [Authored]
    public string Text { get; set; } = "";

    [Authored]
    public Color Color { get; set; } = Color.White;

    /// <summary>In screen pixels, like the outline's width.</summary>
    [Authored]
    public float FontSize { get; set; } = 32;

    /// <summary>The box in world units. The text shrinks to fit it; a side of zero sets no limit.</summary>
    [Authored]
    public Vector2 Size { get; set; }

    [Authored]
    public TextAlign Align { get; set; } = TextAlign.Center;

    [Authored]
    public bool Wrap { get; set; }

    [Authored]
    public float OutlineWidth { get; set; }

    [Authored]
    public Color OutlineColor { get; set; } = Color.Black;

    public override void Draw(Painter painter)
    {
        m_block.Text = Text;
        m_block.Style = new TextStyle
        {
            Size = FontSize,
            Align = Align,
            Wrap = Wrap,
            BestFit = true,
            OutlineWidth = OutlineWidth,
            OutlineColor = OutlineColor,
        };
        painter.Transform = Matrix3x2.CreateScale(1 / Screen.PixelsPerUnit) * painter.Transform;
        m_block.Draw(painter, Rect.Around(Vector2.Zero, Size * Screen.PixelsPerUnit), Color);
    }

    protected override void OnDestroy() => m_block.Dispose();
}
