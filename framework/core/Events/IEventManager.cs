namespace Quorvantis.Framework.Event;

/// <summary>Firing hands the arguments over: they return to the reference pool after dispatch, so nobody may keep them.</summary>
public interface IEventManager
{
    /// <summary>The number of ids that have a handler.</summary>
    int EventHandlerCount { get; }

    /// <summary>The number of events waiting in the queue.</summary>
    int EventCount { get; }

    int Count(int id);

    bool Check(int id, EventHandler<AppEventArgs> handler);

    /// <summary>Throws when the handler is subscribed to that id already.</summary>
    void Subscribe(int id, EventHandler<AppEventArgs> handler);

    /// <summary>Throws when the handler is not subscribed to that id.</summary>
    void Unsubscribe(int id, EventHandler<AppEventArgs> handler);

    /// <summary>Sets the handler of events whose id has none.</summary>
    void SetDefaultHandler(EventHandler<AppEventArgs>? handler);

    /// <summary>Queues the event for the module's next update. Safe on any thread.</summary>
    void Fire(object? sender, AppEventArgs e);

    /// <summary>Queues the event with its id as the sender, without boxing the id.</summary>
    void Fire(AppEventArgs e);

    void FireNow(object? sender, AppEventArgs e);

    /// <summary>Dispatches the event with its id as the sender, without boxing the id.</summary>
    void FireNow(AppEventArgs e);
}
