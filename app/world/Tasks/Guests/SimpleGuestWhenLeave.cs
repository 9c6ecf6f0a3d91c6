using Nightingale.Engine.Trees;

namespace Quorvantis.App;

/// <summary>Runs while the companion's party sings. Then it points the companion to the exit, and fails.</summary>
public sealed class SimpleGuestWhenLeave : NPCBTAciton<NormalGuest>
{
    protected override Outcome OnTick()
    {
        // Not a test for the cash state, which a quick tap can end before this task has seen it.
        if (npc.room is { roomState: RoomState.USE })
        {
            return Outcome.Running;
        }

        npc.LeaveParty();
        return Outcome.Failure;
    }
}
