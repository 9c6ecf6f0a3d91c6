/*
 * Describes a click on a control, where the optional parameter is part of the key and so separates
 * clicks that share one control name.
 */
namespace Quorvantis.Framework.UI;

public sealed class InputUIOnClickEvent(string UIName, string ComponentName, string? pram = null)
    : InputUIEventBase(UIName, ComponentName, InputUIEventType.Click, pram)
{
    public InputUIOnClickEvent()
        : this("", "")
    {
    }

    public static string GetEventKey(string UIName, string ComponentName, string? pram = null) =>
        GetEventKey(UIName, ComponentName, InputUIEventType.Click, pram);
}
