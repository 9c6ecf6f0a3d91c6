/*
 * Starts a looping clip on the actor's skeleton and succeeds in the same tick.
 */
using Nightingale.Engine.Trees;

namespace Quorvantis.App;

public sealed class PlaySkeleton : NPCBTAciton<NPC>
{
    [Authored]
    private string m_idleAnimation = "Standby";

    protected override Outcome OnTick()
    {
        npc.skAni.Play(m_idleAnimation, loop: true);
        return Outcome.Success;
    }
}
