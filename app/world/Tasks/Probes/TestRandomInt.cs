/*
 * Stores the draw in a tree value, where other tasks can read it, and succeeds at once.
 */
using Nightingale.Engine.Trees;

namespace Quorvantis.App;

/// <summary>Draws a number from 0 to 9.</summary>
public sealed class TestRandomInt : TreeTask
{
    [Authored]
    private TreeValue<int> m_randomInt = new(0);

    protected override Outcome OnTick()
    {
        m_randomInt.Value = Rng.Range(0, 10);
        return Outcome.Success;
    }
}
