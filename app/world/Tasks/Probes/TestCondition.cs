using Nightingale.Engine.Trees;

namespace Quorvantis.App;

/// <summary>Holds when both numbers are given and the second is the smaller.</summary>
public sealed class TestCondition : Condition
{
    [Authored]
    private Variable<int>? m_randomInt1;

    [Authored]
    private Variable<int>? m_randomInt2;

    public override bool Holds => m_randomInt2?.Value < m_randomInt1?.Value;
}
