namespace Nightingale.Engine.Gui;

/// <summary>
/// The immediate-mode GUI, for developers' tools. A component declares its controls anew in every
/// <see cref="Component.OnGui"/>, and each call answers what was done to its control. There is a pass in every frame, and
/// one more after each click. Sizes are in the window's units, y down; a size of zero leaves it to the layout.
/// Texts may hold <see cref="RichText"/> markup. The GUI lies over everything else, and its windows keep the input they take.
/// </summary>
public static class Immediate
{
    /// <summary>A column of controls under a title that drags it. It grows beyond the rectangle when they need more room.</summary>
    /// <param name="title">The text of the title strip.</param>
    /// <param name="rect">Where it stands; moved when it has been dragged.</param>
    /// <param name="scale">Screen pixels to a unit.</param>
    /// <param name="theme">Null for the default.</param>
    public static GuiScope Window(string title, ref Rect rect, float scale = 1, GuiTheme? theme = null)
    {
        var window = GuiTree.Add(GuiKind.Window, title, rect.Width, rect.Height);
        (window.Theme, window.Scale) = (theme ?? GuiTheme.Default, scale);
        window.Ink = window.Theme.Ink;
        SetType(window, TextAlign.Center);

        // Enough of the title stays on the screen to drag it back by.
        var grip = new Vector2(2, 1) * GuiLayout.TitleHeight;
        var least = new Vector2(grip.X - Math.Max(rect.Width, grip.X), 0);
        window.Rect = rect = new Rect(Vector2.Clamp(rect.Min + window.Moved, least, (Screen.Size / scale) - grip), rect.Size);
        window.Moved = default;
        return GuiTree.Open(window);
    }

    /// <summary>A column down the whole screen that only shows things: the pointer goes through it.</summary>
    public static GuiScope Sheet(float scale = 1)
    {
        var sheet = GuiTree.Add(GuiKind.Column);
        sheet.Scale = scale;
        return GuiTree.Open(sheet);
    }

    /// <summary>Controls side by side. Those without a width share what is left.</summary>
    public static GuiScope Row() => GuiTree.Open(GuiTree.Add(GuiKind.Row));

    /// <summary>A column on a background of its own.</summary>
    public static GuiScope Panel() => GuiTree.Open(GuiTree.Add(GuiKind.Panel));

    /// <summary>A column that scrolls by wheel, by dragging and by its bar. Without a height it fills the window.</summary>
    public static GuiScope Scroller(GuiScroll scroll, float height = 0)
    {
        var scroller = GuiTree.Add(GuiKind.Scroller, height: height);
        scroller.Scroll = scroll;
        return GuiTree.Open(scroller);
    }

    public static void Gap(float width = 0) => GuiTree.Add(GuiKind.Gap, width: width);

    /// <summary>A text that wraps.</summary>
    public static void Text(
        string text, float width = 0, float height = 0, Color? ink = null, float fontSize = 0, TextAlign align = TextAlign.Left)
    {
        var item = GuiTree.Add(GuiKind.Text, text, width, height);
        item.Ink = ink ?? item.Ink;
        SetType(item, align, fontSize);
    }

    /// <summary>True in the one pass after it was clicked.</summary>
    public static bool Button(string text, float width = 0, float height = 0, Sprite? icon = null, float fontSize = 0)
    {
        var item = GuiTree.Add(GuiKind.Button, text, width, height);
        (item.Icon, item.IsOn) = (icon, false);
        SetType(item, TextAlign.Center, fontSize);
        return item.TakeFired();
    }

    /// <summary>True in every pass while it is held, and at least once for each press.</summary>
    public static bool HoldButton(string text, float width = 0)
    {
        var item = GuiTree.Add(GuiKind.HoldButton, text, width);
        SetType(item, TextAlign.Center);
        return item.TakeFired() || GuiInput.Pressed == item;
    }

    /// <summary>A tick box. Answers its new state.</summary>
    public static bool Tick(bool on, string text, float width = 0) => Flip(GuiTree.Add(GuiKind.Tick, text, width), on);

    /// <summary>A line of a list, lit while it is on. Answers its new state.</summary>
    public static bool Choice(bool on, string text, float width = 0, float height = 0) =>
        Flip(GuiTree.Add(GuiKind.Choice, text, width, height), on);

    /// <summary>A row of buttons of which one is lit. Answers the one that was clicked, or else the lit one.</summary>
    public static int Tabs(int selected, ReadOnlySpan<string> texts, float height = 0)
    {
        using var row = Row();
        var chosen = selected;
        for (var i = 0; i < texts.Length; i++)
        {
            var tab = GuiTree.Add(GuiKind.Button, texts[i], height: height);
            (tab.Icon, tab.IsOn) = (null, i == selected);
            SetType(tab, TextAlign.Center);
            chosen = tab.TakeFired() ? i : chosen;
        }

        return chosen;
    }

    /// <summary>One line that is typed at its end, after a click has given it the focus. True when Enter was pressed.</summary>
    public static bool Field(ref string text, int maxLength, float height = 0)
    {
        var item = GuiTree.Add(GuiKind.Field, height: height);
        item.Block.Text = text = item.Edited ?? text;
        (item.Edited, item.MaxLength) = (null, maxLength);
        SetType(item, TextAlign.Left);
        return item.TakeFired();
    }

    private static bool Flip(GuiItem item, bool on)
    {
        SetType(item, TextAlign.Left);
        return item.IsOn = on ^ item.TakeFired();
    }

    private static void SetType(GuiItem item, TextAlign align, float fontSize = 0) => item.Block.Style = new TextStyle
    {
        Size = fontSize > 0 ? fontSize : item.Theme.FontSize,
        Align = TextAlign.Left + ((int)align % 3),
        Rich = item.Kind != GuiKind.Field,
        Wrap = item.Kind is GuiKind.Text or GuiKind.Choice,
    };
}
