namespace Nightingale.Engine.Gui;

/// <summary>The colours and the type size of the immediate-mode GUI.</summary>
[Authored]
public sealed class GuiTheme
{
    [Authored] public float FontSize = 13;
    [Authored] public Color Ink = Color.White;
    [Authored] public Color Window = Color.FromRgb(0x202028);
    [Authored] public Color Panel = Color.FromRgb(0x101016);
    [Authored] public Color Control = Color.FromRgb(0x484858);
    [Authored] public Color Accent = Color.FromRgb(0x2f6fc4);

    public static GuiTheme Default { get; } = new();
}
