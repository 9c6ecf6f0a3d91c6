namespace Nightingale.TestSupport;

public static class Allocations
{
    /// <summary>The bytes that this thread allocates in repeated runs of an action, after as many runs to warm up.</summary>
    public static long OnceWarm(Action action, int runs = 50)
    {
        Measure(action, runs);
        return Measure(action, runs);
    }

    private static long Measure(Action action, int runs)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < runs; i++)
        {
            action();
        }

        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
