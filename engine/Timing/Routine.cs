/*
 * Runs iterators as coroutines on the frame clock. Start lists a routine in s_running and takes
 * its first step at once; StepAll later steps the listed ones, at most once a frame, and drops
 * those that are done. A step does nothing while the last yielded value is pending, and otherwise
 * runs the iterator stack to its next yield. An exception is logged and ends the routine.
 */
using System.Collections;

namespace Nightingale.Engine;

/// <summary>
/// An iterator stepped once a frame, after the updates. It may yield null (the next frame), a <see cref="Wait"/>,
/// a task, another routine or a nested iterator. It ends when its owner's node is deactivated or destroyed.
/// </summary>
public sealed class Routine
{
    private static readonly List<Routine> s_running = [];

    private readonly Stack<IEnumerator> m_steps = new();
    private readonly Component m_owner;
    private readonly int m_ownerEpoch;
    private object? m_awaited;
    private double m_waitBegan;
    private int m_lastFrame;
    private bool m_ended;

    private Routine(Component owner, IEnumerator steps)
    {
        m_owner = owner;
        m_ownerEpoch = owner.RoutineEpoch;
        m_steps.Push(steps);
    }

    public bool IsDone => m_ended || m_owner.RoutineEpoch != m_ownerEpoch;

    /// <summary>
    /// A failed or cancelled task counts as completed too, so the routine goes on and its exception
    /// is not rethrown here.
    /// </summary>
    private bool IsWaiting => m_awaited switch
    {
        Wait wait => !wait.IsOver(m_waitBegan),
        Task task => !task.IsCompleted,
        Routine routine => !routine.IsDone,
        _ => false,
    };

    public void Stop() => m_ended = true;

    internal static Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.IsDestroyed || !owner.Node.ActiveInTree)
        {
            EngineLog.Error($"A routine cannot start on the inactive node '{owner.Node.Path}'.");
            routine.Stop();
            return routine;
        }

        s_running.Add(routine);
        routine.Step();
        return routine;
    }

    internal static void StepAll()
    {
        // By index, because a step may start another routine, and appending to the list would
        // break a foreach.
        for (var i = 0; i < s_running.Count; i++)
        {
            if (s_running[i].m_lastFrame != Clock.Frame)
            {
                s_running[i].Step();
            }
        }

        s_running.RemoveAll(static routine => routine.IsDone);
    }

    internal static void Reset() => s_running.Clear();

    private void Step()
    {
        m_lastFrame = Clock.Frame;
        try
        {
            if (!IsDone && !IsWaiting)
            {
                RunToNextYield();
            }
        }
        catch (Exception exception)
        {
            Stop();
            EngineLog.Exception(exception);
        }
    }

    private void RunToNextYield()
    {
        while (!IsDone && m_steps.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                // The outer iterator resumes in this same frame.
                m_steps.Pop();
            }
            else if (steps.Current is IEnumerator nested)
            {
                m_steps.Push(nested);
            }
            else
            {
                m_awaited = steps.Current;
                // The wait stores no start itself: yielded at time 10, Wait.Seconds(2) is over at
                // 12.
                m_waitBegan = (m_awaited as Wait)?.Now ?? 0;
                return;
            }
        }

        Stop();
    }
}
