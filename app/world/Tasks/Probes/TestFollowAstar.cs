using Nightingale.Engine.Trees;

namespace Quorvantis.App;

/// <summary>Chases a moving target until it is reached, and fails when the target is gone.</summary>
public sealed class TestFollowAstar : NPCBTAciton<NPC>
{
    private const int FramesBetweenRoutes = 3;

    [Authored]
    private TreeValue<Node?> m_target = new(null);

    private bool m_hasRoute;

    protected override void OnStart() => m_hasRoute = m_target.Value is { } target && SetOff(target);

    protected override Outcome OnTick()
    {
        if (m_target.Value is not { ActiveInTree: true } target)
        {
            return Outcome.Failure;
        }

        if (!m_hasRoute)
        {
            return Outcome.Running;
        }

        if (GameMgr.IsAt(target, npc.Node))
        {
            return Outcome.Success;
        }

        FaceTheWay();
        if (Clock.Frame % FramesBetweenRoutes == 0)
        {
            SetOff(target);
        }

        return Outcome.Running;
    }

    protected override void OnStop() => npc.path.Halt();

    /// <summary>A route that runs into walls is no route.</summary>
    private bool SetOff(Node target)
    {
        if (npc.path.GoTo(target.Position.XY()))
        {
            return true;
        }

        npc.path.Halt();
        return false;
    }
}
