namespace Nightingale.Engine.Trees;

/// <summary>A test without side effects. As a task it succeeds or fails at once; in a <see cref="When"/> it guards a branch.</summary>
public abstract class Condition : TreeTask
{
    public abstract bool Holds { get; }

    protected sealed override Outcome OnTick() => Holds ? Outcome.Success : Outcome.Failure;
}
