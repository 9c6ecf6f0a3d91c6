/*
 * Defines the begin, move and end events of a drag, which share a position and a delta and differ
 * in the InputUIEventType that each class fixes. The static GetEventKey of each class builds the
 * key to register under, and it equals the key that an instance computes for the same view and
 * control when no parameter is set.
 */
namespace Quorvantis.Framework.UI;

/// <summary>One phase of a drag, in screen pixels.</summary>
public abstract class InputUIDragEventBase(string UIName, string ComponentName, InputUIEventType type)
    : InputUIEventBase(UIName, ComponentName, type)
{
    public Vector2 m_dragPosition;
    public Vector2 m_delta;
}

public sealed class InputUIOnBeginDragEvent(string UIName, string ComponentName)
    : InputUIDragEventBase(UIName, ComponentName, InputUIEventType.BeginDrag)
{
    /// <summary>
    /// HeapObjectPool can only create classes with a parameterless constructor;
    /// IInputProxyBase.GetEvent then sets the key directly.
    /// </summary>
    public InputUIOnBeginDragEvent()
        : this("", "")
    {
    }

    public static string GetEventKey(string UIName, string ComponentName, string? pram = null) =>
        GetEventKey(UIName, ComponentName, InputUIEventType.BeginDrag, pram);
}

public sealed class InputUIOnDragEvent : InputUIDragEventBase
{
    public InputUIOnDragEvent()
        : this("", "", Vector2.Zero)
    {
    }

    /// <summary>
    /// The delta is not taken here and stays zero until it is set.
    /// </summary>
    public InputUIOnDragEvent(string UIName, string ComponentName, Vector2 dragPosition)
        : base(UIName, ComponentName, InputUIEventType.Drag) => m_dragPosition = dragPosition;

    public static string GetEventKey(string UIName, string ComponentName, string? pram = null) =>
        GetEventKey(UIName, ComponentName, InputUIEventType.Drag, pram);
}

public sealed class InputUIOnEndDragEvent(string UIName, string ComponentName)
    : InputUIDragEventBase(UIName, ComponentName, InputUIEventType.EndDrag)
{
    public InputUIOnEndDragEvent()
        : this("", "")
    {
    }

    public static string GetEventKey(string UIName, string ComponentName, string? pram = null) =>
        GetEventKey(UIName, ComponentName, InputUIEventType.EndDrag, pram);
}
