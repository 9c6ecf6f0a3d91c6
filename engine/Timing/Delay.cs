namespace Nightingale.Engine;

/// <summary>
/// Tasks that follow the frame clock and complete on the main thread, on a later frame than they began.
/// Those still pending when the stage stops never complete.
/// </summary>
public static class Delay
{
    private static readonly List<Pending> s_pending = [];

    public static Task NextFrame() => RealSeconds(0);

    public static Task Seconds(float seconds) => For(Wait.Seconds(seconds));

    public static Task RealSeconds(float seconds) => For(Wait.RealSeconds(seconds));

    public static Task Until(Func<bool> condition) => For(Wait.Until(condition));

    /// <summary>Lets a task run on unawaited; its failure is logged instead of lost.</summary>
    public static void Forget(this Task task) => _ = LogFailure(task);

    internal static void ReleaseDue()
    {
        for (var i = 0; i < s_pending.Count; i++)
        {
            var pending = s_pending[i];
            try
            {
                if (pending.Frame != Clock.Frame && pending.Wait.IsOver(pending.Began))
                {
                    pending.Completion.SetResult();
                }
            }
            catch (Exception exception)
            {
                pending.Completion.SetException(exception);
            }
        }

        s_pending.RemoveAll(static pending => pending.Completion.Task.IsCompleted);
    }

    internal static void Reset() => s_pending.Clear();

    // Not "async void": a test runner waits for those, and a task that is pending when the stage stops never ends.
    private static async Task LogFailure(Task task)
    {
        try
        {
            await task;
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
        }
    }

    private static Task For(Wait wait)
    {
        var completion = new TaskCompletionSource();
        s_pending.Add(new Pending(wait, wait.Now, Clock.Frame, completion));
        return completion.Task;
    }

    private readonly record struct Pending(Wait Wait, double Began, int Frame, TaskCompletionSource Completion);
}
