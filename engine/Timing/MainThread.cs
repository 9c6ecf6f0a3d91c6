using System.Collections.Concurrent;

namespace Nightingale.Engine;

/// <summary>The thread that runs the stage. An <c>await</c> that begins on it also resumes on it.</summary>
public static class MainThread
{
    private static Context s_context = new();
    private static SynchronizationContext? s_outerContext;
    private static int s_threadId;

    public static bool IsCurrent => Environment.CurrentManagedThreadId == s_threadId;

    /// <summary>Runs an action at the start of the next frame. Callable from any thread.</summary>
    public static void Post(Action action) => s_context.Post(static state => ((Action)state!)(), action);

    internal static void Attach()
    {
        s_threadId = Environment.CurrentManagedThreadId;
        s_outerContext = SynchronizationContext.Current;

        // A new queue, so that work left over from an earlier stage cannot reach this one.
        s_context = new Context();
        SynchronizationContext.SetSynchronizationContext(s_context);
    }

    internal static void Detach() => SynchronizationContext.SetSynchronizationContext(s_outerContext);

    internal static void RunPosted()
    {
        var queue = s_context.Queue;
        for (var count = queue.Count; count > 0 && queue.TryDequeue(out var work); count--)
        {
            try
            {
                work.Callback(work.State);
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception);
            }
        }
    }

    private sealed class Context : SynchronizationContext
    {
        public ConcurrentQueue<(SendOrPostCallback Callback, object? State)> Queue { get; } = new();

        public override void Post(SendOrPostCallback d, object? state) => Queue.Enqueue((d, state));

        public override SynchronizationContext CreateCopy() => this;
    }
}
