/*
 * Turns the actor right when the tree value is true, left otherwise, and succeeds at once.
 */
using Nightingale.Engine.Trees;

namespace Quorvantis.App;

public sealed class StaffChangeFace : NPCBTAciton<NPC>
{
    [Authored]
    private TreeValue<bool> m_isRightSide = new(false);

    protected override Outcome OnTick()
    {
        npc.Face(m_isRightSide.Value);
        return Outcome.Success;
    }
}
