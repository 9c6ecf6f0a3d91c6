/*
 * Writes To into the variable bound to Flag, and succeeds in the same tick.
 */
namespace Nightingale.Engine.Trees;

public sealed class SetFlag : TreeTask
{
    [Authored]
    public TreeValue<bool> Flag { get; set; } = new(false);

    [Authored]
    public bool To { get; set; }

    protected override Outcome OnTick()
    {
        Flag.Value = To;
        return Outcome.Success;
    }
}
