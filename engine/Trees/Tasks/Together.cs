namespace Nightingale.Engine.Trees;

/// <summary>Ticks all its children, in order. The first to end interrupts the others, and its outcome is the answer.</summary>
public sealed class Together : ParentTask
{
    protected override Outcome OnTick()
    {
        foreach (var child in Children)
        {
            if (child.Tick() is var outcome and not Outcome.Running)
            {
                return outcome;
            }
        }

        return Outcome.Running;
    }
}
