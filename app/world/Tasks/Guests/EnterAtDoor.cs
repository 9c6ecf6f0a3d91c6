using Nightingale.Engine.Trees;

namespace Quorvantis.App;

/// <summary>A companion pops up in the doorway: the walk from the street would outlast most songs.</summary>
public sealed class EnterAtDoor : NPCBTAciton<NormalGuest>
{
    private const float PopSeconds = 0.3f;

    protected override Outcome OnTick()
    {
        npc.PlaceAt(npc.room!.doorPos);
        var body = npc.Body;
        body.LocalScale = Vector3.UnitZ;
        body.ScaleTo(Vector3.One, PopSeconds).Eased(Easing.OutBack);
        return Outcome.Success;
    }
}
