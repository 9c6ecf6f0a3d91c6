using Nightingale.Engine.Trees;

namespace Quorvantis.App;

/// <summary>The guest, now in the room, asks for a song.</summary>
public sealed class SetRoomState : NPCBTAciton<NormalGuest>
{
    protected override Outcome OnTick()
    {
        npc.SelectMusic();
        return Outcome.Success;
    }
}
