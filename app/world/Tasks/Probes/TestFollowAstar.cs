using Nightingale.Engine.Trees;

namespace Quorvantis.App;

/// <summary>Chases a moving target until it is reached, and fails when the target is gone.</summary>
public sealed class TestFollowAstar : NPCBTAciton<NPC>
{
    private const int FramesBetweenRoutes = 3;

    [Authored]
    private TreeValue<Node?> m_target = new(null);

    protected override Outcome OnTick()
    {
        if (m_target.Value is not { ActiveInTree: true } target)
        {
            return Outcome.Failure;
        }

        if (GameMgr.IsAt(target, npc.Node))
        {
            return Outcome.Success;
        }

        if (!npc.path.IsWalking || Clock.Frame % FramesBetweenRoutes == 0)
        {
            npc.path.GoTo(target.Position.XY());
        }

        FaceTheWay();
        return Outcome.Running;
    }

    protected override void OnStop() => npc.path.Halt();
}
