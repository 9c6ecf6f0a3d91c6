using Nightingale.Engine.Trees;

namespace Quorvantis.App;

/// <summary>Hides the actor, which frees a guest for another visit.</summary>
public sealed class SetActiveSelf : TreeTask
{
    protected override Outcome OnTick()
    {
        Owner.Node.Active = false;
        return Outcome.Success;
    }
}
