/*
 * Keeps running whether or not it greets; a greeting needs the wait to be over, the visitor's body
 * shown and less than 1 unit between them.
 */
using Nightingale.Engine.Trees;

namespace Quorvantis.App;

/// <summary>Greets the rich visitor as he passes, at most once a minute.</summary>
public sealed class StaffMeetSpcTalk : NPCBTAciton<StaffPerson>
{
    private const float GreetingSeconds = 3;
    private const float SecondsBetweenGreetings = 60;

    /// <summary>
    /// Starts at 0, so the first meeting needs no wait; a greeting at 100 allows the next from 160.
    /// </summary>
    private double m_nextGreeting;

    protected override Outcome OnTick()
    {
        var visitor = NPCMgr.Instance.richMan;
        if (Clock.Time >= m_nextGreeting && visitor.Body.ActiveInTree && GameMgr.GetDis(visitor.Node, npc.Node) < 1)
        {
            m_nextGreeting = Clock.Time + SecondsBetweenGreetings;
            npc.ShowMsg("王总好！\n您又来撒钱了！", GreetingSeconds);
        }

        return Outcome.Running;
    }
}
