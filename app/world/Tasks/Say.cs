/*
 * Hands its authored words to the actor's ShowMsg and succeeds without waiting.
 */
using Nightingale.Engine.Trees;

namespace Quorvantis.App;

public sealed class Say : NPCBTAciton<NPC>
{
    [Authored]
    private string m_words = "";

    protected override Outcome OnTick()
    {
        npc.ShowMsg(m_words);
        return Outcome.Success;
    }
}
