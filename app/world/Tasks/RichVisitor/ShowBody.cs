using Nightingale.Engine.Trees;

namespace Quorvantis.App;

/// <summary>Shows or hides the figure and whatever else is on it, while the tree goes on.</summary>
public sealed class ShowBody : NPCBTAciton<NPC>
{
    [Authored]
    private bool m_visible = true;

    protected override Outcome OnTick()
    {
        npc.Body.Active = m_visible;
        npc.Node.Get<TapCollider>()?.Enabled = m_visible;
        return Outcome.Success;
    }
}
