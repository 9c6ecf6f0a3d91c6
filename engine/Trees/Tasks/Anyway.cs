namespace Nightingale.Engine.Trees;

/// <summary>A sequence that succeeds however it ends.</summary>
public sealed class Anyway : Sequence
{
    protected override Outcome OnTick() => base.OnTick() == Outcome.Running ? Outcome.Running : Outcome.Success;
}
