/*
 * Offers one EventPool to the framework as a module. Fire only queues an event, which the module's
 * Update dispatches later, while FireNow runs the handlers before it returns.
 */
namespace Quorvantis.Framework.Event;

public sealed class EventManager : QuorvantisFrameworkModule, IEventManager
{
    /// <summary>
    /// Events without handlers pass quietly and an id may have several handlers, but subscribing
    /// the same one twice throws, as the duplicate flag is absent.
    /// </summary>
    private readonly EventPool<AppEventArgs> m_pool = new(EventPoolMode.AllowNoHandler | EventPoolMode.AllowMultiHandler);

    public override int Priority => 100;

    public override bool NeedUpdate => true;

    public int EventHandlerCount => m_pool.EventHandlerCount;

    public int EventCount => m_pool.EventCount;

    public int Count(int id) => m_pool.Count(id);

    public bool Check(int id, EventHandler<AppEventArgs> handler) => m_pool.Check(id, handler);

    public void Subscribe(int id, EventHandler<AppEventArgs> handler) => m_pool.Subscribe(id, handler);

    public void Unsubscribe(int id, EventHandler<AppEventArgs> handler) => m_pool.Unsubscribe(id, handler);

    public void SetDefaultHandler(EventHandler<AppEventArgs>? handler) => m_pool.SetDefaultHandler(handler);

    public void Fire(object? sender, AppEventArgs e) => m_pool.Fire(sender, e);

    /// <summary>
    /// With no sender given, handlers receive the event's id, boxed once per event class.
    /// </summary>
    public void Fire(AppEventArgs e) => m_pool.Fire(e.BoxedId, e);

    public void FireNow(object? sender, AppEventArgs e) => m_pool.FireNow(sender, e);

    public void FireNow(AppEventArgs e) => m_pool.FireNow(e.BoxedId, e);

    public override void Update(float elapseSeconds, float realElapseSeconds) => m_pool.Update();

    public override void Shutdown() => m_pool.Shutdown();
}
