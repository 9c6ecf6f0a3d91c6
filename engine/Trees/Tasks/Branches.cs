namespace Nightingale.Engine.Trees;

/// <summary>
/// Runs the first child that is open: a <see cref="When"/> whose condition holds, or any other task. It chooses anew at
/// every tick, and interrupts the child that ran before. It fails when none is open.
/// </summary>
public sealed class Branches : ParentTask
{
    private TreeTask? m_chosen;

    protected override Outcome OnTick()
    {
        var open = FirstOpen();
        if (open != m_chosen)
        {
            m_chosen?.Stop();
            m_chosen = open;
        }

        return open?.Tick() ?? Outcome.Failure;
    }

    private TreeTask? FirstOpen()
    {
        foreach (var child in Children)
        {
            if (child is not When { IsOpen: false })
            {
                return child;
            }
        }

        return null;
    }
}
