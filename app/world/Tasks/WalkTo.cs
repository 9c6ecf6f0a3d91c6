using Nightingale.Engine.Trees;

namespace Quorvantis.App;

/// <summary>Walks to the place that a variable holds, even as it changes. With no place, the actor is there already.</summary>
public sealed class WalkTo : NPCBTAciton<NPC>
{
    [Authored]
    private TreeValue<Node?> m_target = new(null);

    [Authored]
    private string m_clip = "walk";

    private Node? m_goal;

    protected override void OnStart() => m_goal = null;

    protected override Outcome OnTick()
    {
        if (m_target.Value is not { } target)
        {
            return Outcome.Success;
        }

        if (target != m_goal)
        {
            m_goal = target;
            npc.path.GoTo(target.Position.XY());
            npc.skAni.Play(m_clip, loop: true);
        }

        FaceTheWay();
        return npc.path.IsWalking ? Outcome.Running : Outcome.Success;
    }

    protected override void OnStop() => npc.path.Halt();
}
