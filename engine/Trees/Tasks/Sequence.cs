namespace Nightingale.Engine.Trees;

/// <summary>Runs its children one after the other, and fails as soon as one does.</summary>
public class Sequence : ParentTask
{
    private int m_index;

    protected override void OnStart() => m_index = 0;

    protected override Outcome OnTick()
    {
        for (; m_index < Children.Count; m_index++)
        {
            if (Children[m_index].Tick() is var outcome and not Outcome.Success)
            {
                return outcome;
            }
        }

        return Outcome.Success;
    }
}
