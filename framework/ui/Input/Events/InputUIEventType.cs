/*
 * Lists the kinds of control event, whose names end the keys.
 */
namespace Quorvantis.Framework.UI;

public enum InputUIEventType
{
    Click,
    Scroll,
    PressDown,
    PressUp,
    LongPress,
    BeginDrag,
    Drag,
    EndDrag,
}
