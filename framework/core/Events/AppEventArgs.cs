namespace Quorvantis.Framework.Event;

/// <summary>What handlers of the event module receive. Event classes derive from <see cref="AppEventArgs{TSelf}"/>.</summary>
public abstract class AppEventArgs : BaseEventArgs
{
    /// <summary>The id as an object, the usual sender of an event.</summary>
    internal virtual object BoxedId => Id;
}

/// <summary>Gives an event class its <see cref="EventId"/>.</summary>
public abstract class AppEventArgs<TSelf> : AppEventArgs
    where TSelf : AppEventArgs<TSelf>, new()
{
    public static readonly int EventId = EventIds.Of(typeof(TSelf));

    private static readonly object s_boxedId = EventId;

    public sealed override int Id => EventId;

    internal sealed override object BoxedId => s_boxedId;

    public override void Clear()
    {
    }

    /// <summary>A cleared instance from the reference pool, to which it returns after its dispatch.</summary>
    protected static TSelf Acquire() => ReferencePool.Acquire<TSelf>();
}
