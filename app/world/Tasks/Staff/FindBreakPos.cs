using Nightingale.Engine.Trees;

namespace Quorvantis.App;

/// <summary>Takes a free rest point, unless the member holds one. When none is free, the member rests on the spot.</summary>
public sealed class FindBreakPos : TreeTask
{
    protected override Outcome OnTick()
    {
        if (Owner.Get<Node?>(TreeVariable.RestPoint) is null
            && NPCMgr.Instance.breakPos.FindAll(static point => !point.Active) is [_, ..] free)
        {
            var point = Rng.Pick(free);
            point.Active = true;
            Owner.Set(TreeVariable.RestPoint, point);
        }

        return Outcome.Success;
    }
}
