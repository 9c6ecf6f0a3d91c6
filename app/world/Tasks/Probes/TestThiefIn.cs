/*
 * Passes on a tree value, read at each query and false by default.
 */
using Nightingale.Engine.Trees;

namespace Quorvantis.App;

public sealed class TestThiefIn : Condition
{
    [Authored]
    private TreeValue<bool> m_isThiefIn = new(false);

    public override bool Holds => m_isThiefIn.Value;
}
