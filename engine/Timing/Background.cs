using System.Diagnostics;

namespace Nightingale.Engine;

/// <summary>
/// Work off the main thread. Start it from the main thread; its task completes there, at the start of a frame.
/// A host with a manual clock waits for it, which keeps simulated runs repeatable.
/// </summary>
public static class Background
{
    private static readonly List<Job> s_jobs = [];

    public static Task<T> Run<T>(Func<T> work) => Track(Task.Run(work));

    public static Task<T> Run<T>(Func<Task<T>> work) => Track(Task.Run(work));

    public static Task Run(Func<Task> work) => Run(async () =>
    {
        await work();
        return true;
    });

    /// <summary>Blocks for young jobs until they finish or outlive the patience, and for older ones no longer than the pace.</summary>
    internal static void Settle(TimeSpan patience, TimeSpan pace)
    {
        foreach (var job in s_jobs)
        {
            var left = patience - Stopwatch.GetElapsedTime(job.StartedAt);
            if (Task.WaitAny([job.Work], left > pace ? left : pace) < 0)
            {
                pace = TimeSpan.Zero;
            }
        }
    }

    internal static void Deliver()
    {
        // Jobs that a continuation starts wait for the next frame.
        for (int i = 0, count = s_jobs.Count; i < count; i++)
        {
            var job = s_jobs[i];
            if (job.Work.IsCompleted)
            {
                s_jobs.RemoveAt(i--);
                count--;
                job.Complete();
            }
        }
    }

    internal static void Reset() => s_jobs.Clear();

    private static Task<T> Track<T>(Task<T> work)
    {
        var completion = new TaskCompletionSource<T>();
        s_jobs.Add(new Job(work, () => completion.SetFromTask(work), Stopwatch.GetTimestamp()));
        return completion.Task;
    }

    private sealed record Job(Task Work, Action Complete, long StartedAt);
}
