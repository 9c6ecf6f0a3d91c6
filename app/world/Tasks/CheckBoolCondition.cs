/*
 * Reads its tree value afresh at each query, and defaults to false.
 */
using Nightingale.Engine.Trees;

namespace Quorvantis.App;

public sealed class CheckBoolCondition : Condition
{
    [Authored]
    private TreeValue<bool> m_checkIsTrue = new(false);

    public override bool Holds => m_checkIsTrue.Value;
}
