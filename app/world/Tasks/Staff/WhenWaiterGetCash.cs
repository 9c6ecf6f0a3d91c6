using Nightingale.Engine.Trees;

namespace Quorvantis.App;

/// <summary>Serves the member's room in a role.</summary>
public sealed class WhenWaiterGetCash : NPCBTAciton<StaffPerson>
{
    [Authored]
    private TreeValue<string> m_str = new("");

    protected override Outcome OnTick()
    {
        npc.room?.OnClickICON(m_str.Value);
        return Outcome.Success;
    }
}
