namespace Quorvantis.Framework.UI;

/// <summary>Press, release, click and long press share one key; <c>m_type</c> tells them apart.</summary>
public sealed class InputUILongPressEvent : InputUIEventBase
{
    public static string GetEventKey(string UIName, string ComponentName, string? pram = null) =>
        GetEventKey(UIName, ComponentName, InputUIEventType.LongPress, pram);

    protected override string GetEventKey() => GetEventKey(m_name, m_compName, m_pram);
}
