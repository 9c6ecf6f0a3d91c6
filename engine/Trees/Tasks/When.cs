namespace Nightingale.Engine.Trees;

/// <summary>A sequence whose first child is a condition that must hold at every tick; it fails as soon as it does not.</summary>
public sealed class When : Sequence, IAssembled
{
    internal bool IsOpen => ((Condition)Children[0]).Holds;

    public void OnAssembled()
    {
        if (Children is not [Condition, ..])
        {
            throw new ContentException("The first child must be a condition.");
        }
    }

    protected override Outcome OnTick() => IsOpen ? base.OnTick() : Outcome.Failure;
}
