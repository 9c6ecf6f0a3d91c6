/*
 * Tests the event manager and the pool under it. Fire queues an event until the next framework
 * update, while FireNow calls the handlers at once; both use handlers subscribed by event id. Most
 * tests record handler names in m_calls and compare the order. The event objects are pooled, so
 * release and reuse are checked too.
 */
using Quorvantis.Framework.Event;

namespace Quorvantis.Framework.Tests;

public sealed class EventTests : IDisposable
{
    private readonly TestFramework m_framework = new();
    private readonly List<string> m_calls = [];

    private static IEventManager Events => FrameworkBoot.Event;

    public void Dispose() => m_framework.Dispose();

    [Fact]
    public void Queued_events_wait_for_the_update_and_keep_their_order()
    {
        Events.Subscribe(Ping.EventId, (sender, _) =>
        {
            Assert.Equal(Ping.EventId, sender);
            m_calls.Add("ping");
            // The update also handles events fired while it runs; this one goes behind the second
            // ping and, having no subscriber, reaches the default handler.
            Events.Fire(Pong.Create());
        });
        Events.SetDefaultHandler(Noting("default"));
        Events.Fire(Ping.Create());
        Events.Fire(Ping.Create());
        Assert.Equal((2, 0), (Events.EventCount, m_calls.Count));

        m_framework.Step();

        Assert.Equal(["ping", "ping", "default", "default"], m_calls);
    }

    [Theory]
    [InlineData("b", "ac")]
    [InlineData("a", "abc")]
    [InlineData("cb", "a")]
    [InlineData("abc", "a")]
    public void A_handler_may_unsubscribe_any_handlers_of_its_event(string removed, string called)
    {
        // The sorted keys make the subscription order a, b, c.
        var handlers = new SortedDictionary<char, EventHandler<AppEventArgs>> { ['b'] = Noting("b"), ['c'] = Noting("c") };
        handlers['a'] = (_, _) =>
        {
            m_calls.Add("a");
            removed.ToList().ForEach(name => Events.Unsubscribe(Ping.EventId, handlers[name]));

            // Reuses the nodes that have just been freed.
            Events.Subscribe(Pong.EventId, Noting("stray"));
            Events.Subscribe(Pong.EventId, Noting("stray"));
        };
        handlers.Values.ToList().ForEach(handler => Events.Subscribe(Ping.EventId, handler));

        Events.FireNow(Ping.Create());

        // A "stray" in the result would mean that the walk had slipped into the other event's
        // handlers through a reused node.
        Assert.Equal(called, string.Concat(m_calls));
        Assert.Equal(3 - removed.Length, Events.Count(Ping.EventId));
    }

    [Fact]
    public void Unsubscribing_from_one_event_does_not_skip_the_handler_in_another()
    {
        var shared = Noting("shared");
        // While this runs, the next Ping handler is the same delegate that is being removed from
        // Pong, so the pool must compare the event as well as the handler.
        Events.Subscribe(Ping.EventId, (_, _) => Events.Unsubscribe(Pong.EventId, shared));
        Events.Subscribe(Ping.EventId, shared);
        Events.Subscribe(Pong.EventId, shared);

        Events.FireNow(Ping.Create());

        Assert.Equal(["shared"], m_calls);
    }

    [Fact]
    public void A_throwing_handler_releases_its_event_and_leaves_the_rest_queued()
    {
        Events.Subscribe(Ping.EventId, (_, _) => throw new InvalidDataException("boom"));
        Events.Subscribe(Ping.EventId, Noting("after"));
        Events.Subscribe(Pong.EventId, Noting("pong"));
        var ping = Ping.Create();
        Events.Fire(ping);
        Events.Fire(Pong.Create());

        Assert.Throws<InvalidDataException>(() => FrameworkBoot.Update(0, 0));

        // Getting the same object back proves that it was released despite the exception.
        Assert.Same(ping, Ping.Create());
        Assert.Empty(m_calls);
        m_framework.Step();
        // The ping is not tried again, so its second handler never runs.
        Assert.Equal(["pong"], m_calls);
    }

    [Fact]
    public void The_mode_decides_what_is_a_misuse()
    {
        var handler = Noting("a");
        // This mode refuses a second handler and an event without one; the framework's own manager
        // allows several but no duplicates.
        var strict = new EventPool<AppEventArgs>(EventPoolMode.Default);
        strict.Subscribe(-1, handler);
        Events.Subscribe(-1, handler);

        Fails.With("Event '-1' not allow multi handler.", () => strict.Subscribe(-1, Noting("b")));
        Fails.With($"Event '{Ping.EventId}' not allow no handler.", () => strict.FireNow(null, Ping.Create()));
        Fails.With("Event '-1' not allow duplicate handler.", () => Events.Subscribe(-1, handler));
        Fails.With($"Event '-2' not exists specified handler ({handler}).", () => Events.Unsubscribe(-2, handler));
        Fails.With("Event handler is invalid.", () => Events.Subscribe(-1, null!));
    }

    [Fact]
    public void Events_fired_on_other_threads_all_arrive()
    {
        Events.Subscribe(Ping.EventId, Noting("ping"));
        var events = Events;

        Parallel.For(0, 2000, _ => events.Fire(Ping.Create()));
        // A single update must deliver all 2000.
        m_framework.Step();

        Assert.Equal(2000, m_calls.Count);
    }

    [Fact]
    public void Once_warm_firing_allocates_nothing()
    {
        int calls = 0;
        Events.Subscribe(Ping.EventId, (_, _) => calls++);

        Assert.Equal(0, Allocations.OnceWarm(() =>
        {
            Events.Fire(Ping.Create());
            Events.FireNow(Ping.Create());
            FrameworkBoot.Update(0, 0);
        }));
        // Each run calls the handler twice, once from the queue and once directly, so 200 calls
        // are 100 runs.
        Assert.Equal(200, calls);
    }

    /// <summary>
    /// Each call makes a distinct delegate, even for the same name, so a test must keep the one it
    /// wants to unsubscribe.
    /// </summary>
    private EventHandler<AppEventArgs> Noting(string name) => (_, _) => m_calls.Add(name);

    private sealed class Ping : SignalEventArgs<Ping>;

    private sealed class Pong : SignalEventArgs<Pong>;
}
