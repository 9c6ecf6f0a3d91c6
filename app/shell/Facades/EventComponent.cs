/*
 * Gives the game one place to subscribe to events by integer id and to fire them, forwarding to
 * the event module. SubscribeOnce is built on Subscribe and Unsubscribe, and is the only logic
 * added here.
 */
namespace Quorvantis.App;

/// <summary>Fired events are dispatched in the next update. Handlers must not keep the pooled arguments.</summary>
public sealed class EventComponent()
    : FrameworkComponent<EventComponent, IEventManager>("Event manager is invalid.")
{
    public int EventHandlerCount => Module.EventHandlerCount;

    public int EventCount => Module.EventCount;

    public int Count(int id) => Module.Count(id);

    public bool Check(int id, EventHandler<AppEventArgs> handler) => Module.Check(id, handler);

    public void Subscribe(int id, EventHandler<AppEventArgs> handler) => Module.Subscribe(id, handler);

    public void Unsubscribe(int id, EventHandler<AppEventArgs> handler) => Module.Unsubscribe(id, handler);

    public void SetDefaultHandler(EventHandler<AppEventArgs>? handler) => Module.SetDefaultHandler(handler);

    public void Fire(AppEventArgs e) => Module.Fire(e);

    public void Fire(object? sender, AppEventArgs e) => Module.Fire(sender, e);

    public void FireNow(AppEventArgs e) => Module.FireNow(e);

    public void FireNow(object? sender, AppEventArgs e) => Module.FireNow(sender, e);

    /// <summary>Runs the action at the next event of that id only.</summary>
    public void SubscribeOnce(int id, Action action)
    {
        // Each call creates its own Handle with its own action, so two one-time subscriptions to
        // one id stay independent.
        Subscribe(id, Handle);

        void Handle(object? sender, AppEventArgs e)
        {
            // Removed before the action runs, so that an action which throws, or fires the same id
            // again, is not run twice.
            Unsubscribe(id, Handle);
            action();
        }
    }
}
