/*
 * Keeps handlers by event id and delivers events to them. Fire queues an event, Update takes
 * queued events out one by one, and FireNow delivers a single event through CallHandlers and
 * releases it. Each running delivery keeps its position in a shared cursor list, which lets
 * handlers unsubscribe, fire nested events or shut the pool down while they are being called.
 */
namespace Quorvantis.Framework.Event;

/// <summary>
/// Dispatches pooled events to the handlers of their id, in subscription order, and then releases them.
/// <see cref="Fire"/> is safe on any thread; the rest belongs to the main thread.
/// </summary>
public sealed class EventPool<T>(EventPoolMode mode)
    where T : BaseEventArgs
{
    private readonly FrameworkMultiDictionary<int, EventHandler<T>> m_handlers = [];
    private readonly Queue<(object? Sender, T Args)> m_events = new();
    private readonly Lock m_queueLock = new();

    // The next handler of each running dispatch, innermost last. Unsubscribe moves these past the node it removes.
    private readonly List<LinkedListNode<EventHandler<T>>?> m_cursors = [];
    /// <summary>
    /// Called only for events whose id has no handler of its own.
    /// </summary>
    private EventHandler<T>? m_defaultHandler;

    public int EventHandlerCount => m_handlers.Count;

    public int EventCount => m_events.Count;

    public int Count(int id) => m_handlers[id].Count;

    public bool Check(int id, EventHandler<T> handler) => m_handlers.Contains(id, Required(handler));

    public void SetDefaultHandler(EventHandler<T>? handler) => m_defaultHandler = handler;

    public void Subscribe(int id, EventHandler<T> handler)
    {
        // Runs first because Check also rejects a null handler, before anything is changed.
        bool isDuplicate = Check(id, handler);
        if (m_handlers.Contains(id) && !Allows(EventPoolMode.AllowMultiHandler))
        {
            throw new FrameworkException($"Event '{id}' not allow multi handler.");
        }

        if (isDuplicate && !Allows(EventPoolMode.AllowDuplicateHandler))
        {
            throw new FrameworkException($"Event '{id}' not allow duplicate handler.");
        }

        m_handlers.Add(id, handler);
    }

    public void Unsubscribe(int id, EventHandler<T> handler)
    {
        var node = m_handlers[id].Find(Required(handler))
            ?? throw new FrameworkException($"Event '{id}' not exists specified handler ({handler}).");
        // With handlers A, B and C, the cursor points at B while A runs. If A unsubscribes B, the
        // cursor moves to C; otherwise the delivery would go on from a removed node.
        for (int i = 0; i < m_cursors.Count; i++)
        {
            if (m_cursors[i] == node)
            {
                m_cursors[i] = HandlerAfter(node);
            }
        }

        // Must follow the loop, since HandlerAfter needs the node's link to its successor.
        m_handlers.Remove(id, handler);
    }

    public void Fire(object? sender, T e)
    {
        // Rejects null in the caller's own stack, not later during Update.
        FrameworkException.Require(e, "Event");
        lock (m_queueLock)
        {
            m_events.Enqueue((sender, e));
        }
    }

    public void FireNow(object? sender, T e)
    {
        int id = FrameworkException.Require(e, "Event").Id;
        try
        {
            if (m_handlers[id].First is { } first)
            {
                CallHandlers(first, sender, e);
            }
            else if (m_defaultHandler is not null)
            {
                m_defaultHandler(sender, e);
            }
            else if (!Allows(EventPoolMode.AllowNoHandler))
            {
                throw new FrameworkException($"Event '{id}' not allow no handler.");
            }
        }
        finally
        {
            // Runs even when a handler throws. The event goes back to the pool here, so neither
            // handlers nor the caller may keep it.
            ReferencePool.Release(e);
        }
    }

    /// <summary>Dispatches the queue, including what handlers add to it meanwhile.</summary>
    public void Update()
    {
        while (m_events.Count > 0)
        {
            lock (m_queueLock)
            {
                if (m_events.TryDequeue(out var queued))
                {
                    FireNow(queued.Sender, queued.Args);
                }
            }
        }
    }

    public void Clear()
    {
        lock (m_queueLock)
        {
            m_events.Clear();
        }
    }

    public void Shutdown()
    {
        Clear();
        m_handlers.Clear();
        m_defaultHandler = null;
        // Running deliveries stop after their current handler. The entries are only set to null,
        // not removed, because each CallHandlers removes its own by index.
        for (int i = 0; i < m_cursors.Count; i++)
        {
            m_cursors[i] = null;
        }
    }

    private static EventHandler<T> Required(EventHandler<T>? handler) => FrameworkException.Require(handler, "Event handler");

    // Only the sentinel that closes an id's run holds no handler.
    private static LinkedListNode<EventHandler<T>>? HandlerAfter(LinkedListNode<EventHandler<T>> node) =>
        node.Next is { Value: not null } next ? next : null;

    /// <summary>
    /// With mode 3, testing AllowDuplicateHandler gives 3 &amp; 4 = 0, so duplicates are refused.
    /// </summary>
    private bool Allows(EventPoolMode flag) => (mode & flag) != 0;

    private void CallHandlers(LinkedListNode<EventHandler<T>> first, object? sender, T e)
    {
        // This delivery's own slot. A nested FireNow uses the next one and removes it before
        // returning, so the index stays valid.
        int depth = m_cursors.Count;
        m_cursors.Add(first);
        try
        {
            while (m_cursors[depth] is { } node)
            {
                // Moves on before the call, so a handler may unsubscribe itself. One that is
                // subscribed while the last handler runs waits for the next event, as the cursor
                // is already null.
                m_cursors[depth] = HandlerAfter(node);
                node.Value(sender, e);
            }
        }
        finally
        {
            m_cursors.RemoveAt(depth);
        }
    }
}
