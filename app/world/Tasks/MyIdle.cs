using Nightingale.Engine.Trees;

namespace Quorvantis.App;

/// <summary>Waits until it is interrupted.</summary>
public sealed class MyIdle : TreeTask
{
    protected override Outcome OnTick() => Outcome.Running;
}
