/*
 * Each tick drains or refills stamina, as m_canWork says, and keeps running. Both switches write
 * the tree value and the save record's canWork together, so the two stay in step.
 */
using Nightingale.Engine.Trees;

namespace Quorvantis.App;

/// <summary>Drains stamina at work and refills it at rest, and switches between the two.</summary>
public sealed class StaffStamina : NPCBTAciton<StaffPerson>
{
    [Authored]
    private TreeValue<bool> m_canWork = new(true);

    protected override Outcome OnTick()
    {
        if (m_canWork.Value)
        {
            Work();
        }
        else
        {
            Rest();
        }

        return Outcome.Running;
    }

    private void Work()
    {
        var record = npc.staffSaveData;
        // Costs one point per second of Clock.Delta. The clamp makes the exact test for 0 work:
        // 0.01 less 0.02 gives 0, not -0.01.
        record.stamina = Math.Max(record.stamina - Clock.Delta, 0);
        if (record.stamina == 0)
        {
            npc.ShowMsg("下班咯");
            m_canWork.Value = record.canWork = false;
        }
    }

    private void Rest()
    {
        npc.ReFillStamina();
        if (npc.CanRework && AppData.CoreData.GetUnlockedRooms.Count > 0)
        {
            npc.ShowMsg("上班咯");
            m_canWork.Value = npc.staffSaveData.canWork = true;
            // FindBreakPos treats inactive points as free, so this releases the point before the
            // reference to it is dropped.
            Owner.Get<Node?>(TreeVariable.RestPoint)?.Active = false;
            Owner.Set<Node?>(TreeVariable.RestPoint, null);
        }
    }
}
