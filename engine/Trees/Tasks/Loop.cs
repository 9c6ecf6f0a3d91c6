namespace Nightingale.Engine.Trees;

/// <summary>A sequence that begins again at the tick after it ends.</summary>
public sealed class Loop : Sequence
{
    /// <summary>Whether a pass that succeeds ends the loop.</summary>
    [Authored]
    public bool UntilSuccess { get; set; }

    protected override Outcome OnTick()
    {
        var outcome = base.OnTick();
        if (outcome == Outcome.Success && UntilSuccess)
        {
            return outcome;
        }

        if (outcome != Outcome.Running)
        {
            OnStart();
        }

        return Outcome.Running;
    }
}
