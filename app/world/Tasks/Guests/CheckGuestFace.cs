using Nightingale.Engine.Trees;

namespace Quorvantis.App;

/// <summary>Turns the singer towards the seats, and a companion towards the singer.</summary>
public sealed class CheckGuestFace : NPCBTAciton<NormalGuest>
{
    [Authored]
    private TreeValue<Node?> m_target = new(null);

    protected override Outcome OnTick()
    {
        if (npc.room?.roomTargetPos is [var stage, var seat, ..])
        {
            npc.Face(right: m_target.Value == stage ? stage.Position.X < seat.Position.X : seat.Position.X < stage.Position.X);
        }

        return Outcome.Success;
    }
}
