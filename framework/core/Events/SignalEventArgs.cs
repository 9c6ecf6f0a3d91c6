namespace Quorvantis.Framework.Event;

/// <summary>An event that carries nothing but its class.</summary>
public abstract class SignalEventArgs<TSelf> : AppEventArgs<TSelf>
    where TSelf : SignalEventArgs<TSelf>, new()
{
    public static TSelf Create() => Acquire();
}
