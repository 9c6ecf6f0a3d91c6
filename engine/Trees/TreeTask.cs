namespace Nightingale.Engine.Trees;

/// <summary>
/// One step of a behaviour tree. Every runner has its own copy of each task, made from the authored members, so a task
/// may keep state in its fields. A member of type <see cref="TreeValue{T}"/> can be bound to a variable of the tree.
/// </summary>
[Authored]
public abstract class TreeTask
{
    private bool m_started;

    protected internal TreeRunner Owner { get; internal set; } = null!;

    public Outcome Tick()
    {
        if (!m_started)
        {
            m_started = true;
            OnStart();
        }

        var outcome = OnTick();
        if (outcome != Outcome.Running)
        {
            Stop();
        }

        return outcome;
    }

    /// <summary>Interrupts the task if it is running; the next tick starts it afresh.</summary>
    public void Stop()
    {
        if (m_started)
        {
            m_started = false;
            OnStop();
        }
    }

    /// <summary>Once, before the tree's first tick.</summary>
    protected internal virtual void OnLoad() { }

    /// <summary>Before the first tick of each run.</summary>
    protected virtual void OnStart() { }

    protected abstract Outcome OnTick();

    /// <summary>After each run, whether it ended or was interrupted.</summary>
    protected virtual void OnStop() { }
}
