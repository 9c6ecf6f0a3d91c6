using Nightingale.Engine.Trees;

namespace Quorvantis.App;

/// <summary>Shrinks a leaving companion away in the doorway, since whole parties would jam the corridor.</summary>
public sealed class VanishAtDoor : NPCBTAciton<NormalGuest>
{
    private const float ShrinkSeconds = 0.25f;

    private Tween? m_shrinking;

    protected override void OnStart() => m_shrinking = null;

    protected override Outcome OnTick()
    {
        // The corridor runs up the middle of the venue.
        if (Math.Abs(npc.Node.Position.X) <= Math.Abs(npc.room!.doorPos.Position.X))
        {
            m_shrinking ??= npc.Body.ScaleTo(Vector3.UnitZ, ShrinkSeconds).Eased(Easing.InBack);
        }

        return m_shrinking is { IsRunning: false } ? Outcome.Success : Outcome.Running;
    }
}
