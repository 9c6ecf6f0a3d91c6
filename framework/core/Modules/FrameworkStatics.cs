namespace Quorvantis.Framework;

/// <summary>Ties process-wide state to the stage, so that the next stage in the same process starts afresh.</summary>
public static class FrameworkStatics
{
    private static readonly List<Action> s_resets = [];

    static FrameworkStatics() => Stage.Stopped += Reset;

    /// <summary>
    /// Runs <paramref name="reset"/> each time the stage has stopped. Call it once, from a static constructor.
    /// A reset only drops state: the order of resets is undefined, so it must not use other services.
    /// </summary>
    public static void OnReset(Action reset)
    {
        lock (s_resets)
        {
            s_resets.Add(reset);
        }
    }

    private static void Reset()
    {
        Action[] resets;
        lock (s_resets)
        {
            resets = [.. s_resets];
        }

        foreach (var reset in resets)
        {
            reset();
        }
    }
}
