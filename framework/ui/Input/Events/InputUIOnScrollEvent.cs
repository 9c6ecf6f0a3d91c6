/*
 * Carries the position of a scroll on a control. The position is not part of the key, so one
 * handler receives the control's scrolls at any position.
 */
namespace Quorvantis.Framework.UI;

public sealed class InputUIOnScrollEvent(string UIName, string ComponentName, Vector2 position)
    : InputUIEventBase(UIName, ComponentName, InputUIEventType.Scroll)
{
    public Vector2 m_pos = position;

    public InputUIOnScrollEvent()
        : this("", "", Vector2.Zero)
    {
    }

    public static string GetEventKey(string UIName, string ComponentName, string? pram = null) =>
        GetEventKey(UIName, ComponentName, InputUIEventType.Scroll, pram);
}
