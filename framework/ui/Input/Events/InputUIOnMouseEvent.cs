/*
 * Describes a press or a release of the pointer. The type is chosen from isDown at construction,
 * true giving PressDown and false PressUp, and setting m_isDown later does not change it.
 */
namespace Quorvantis.Framework.UI;

public sealed class InputUIOnMouseEvent(bool isDown) : InputUIEventBase("", "", TypeOf(isDown))
{
    public bool m_isDown = isDown;

    public InputUIOnMouseEvent()
        : this(true)
    {
    }

    public static string GetEventKey(string UIName, string ComponentName, bool isDown, string? pram = null) =>
        GetEventKey(UIName, ComponentName, TypeOf(isDown), pram);

    private static InputUIEventType TypeOf(bool isDown) => isDown ? InputUIEventType.PressDown : InputUIEventType.PressUp;
}
