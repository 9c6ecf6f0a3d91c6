/*
 * Holds what input proxies share: a switch that a framework reset turns back on, and access to
 * pooled events.
 */
namespace Quorvantis.Framework.UI;

public abstract class IInputProxyBase
{
    static IInputProxyBase() => FrameworkStatics.OnReset(() => IsActive = true);

    /// <summary>While false, the proxies dispatch nothing.</summary>
    public static bool IsActive { get; set; } = true;

    public static T GetEvent<T>(string eventKey)
        where T : IInputEventBase, new()
    {
        var inputEvent = HeapObjectPool<T>.GetObject();
        // Replaces any key that a reused event still has cached.
        inputEvent.EventKey = eventKey;
        return inputEvent;
    }
}
