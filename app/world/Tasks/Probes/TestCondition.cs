using Nightingale.Engine.Trees;

namespace Quorvantis.App;

/// <summary>Holds when both numbers are given and the second is the smaller.</summary>
public sealed class TestCondition : Condition
{
    [Authored]
    public TreeValue<int>? randomInt1 { get; set; }

    [Authored]
    public TreeValue<int>? randomInt2 { get; set; }

    public override bool Holds => randomInt2?.Value < randomInt1?.Value;
}
