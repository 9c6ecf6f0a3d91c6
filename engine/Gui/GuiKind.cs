/*
 * Lists the kinds of item; GuiItem.IsControl relies on their order, counting Button and all after
 * it as controls.
 */
namespace Nightingale.Engine.Gui;

internal enum GuiKind
{
    Root,
    Window,
    Column,
    Row,
    Panel,
    Scroller,
    Gap,
    Text,
    Button,
    HoldButton,
    Tick,
    Choice,
    Field,
}
