using Nightingale.Engine.Trees;

namespace Quorvantis.App;

/// <summary>Drops a claim as soon as its room no longer waits for that work, "cash" or "clean".</summary>
public sealed class StaffCheckRoomState : NPCBTAciton<StaffPerson>
{
    [Authored]
    private TreeValue<string> m_work = new("");

    protected override Outcome OnTick()
    {
        if ((m_work.Value, npc.room?.roomState) is ("cash", not RoomState.CASH) or ("clean", not RoomState.CLEAN))
        {
            npc.EndJob();
        }

        return Outcome.Running;
    }
}
