/*
 * Sets a new route whenever the target is m_moveDistance or more from where it was last seen, and
 * succeeds once such a move has happened and the actor is closer than that distance.
 */
using Nightingale.Engine.Trees;

namespace Quorvantis.App;

/// <summary>Follows a target, with a new route each time it has moved far enough, and ends near it after such a move.</summary>
public sealed class TestFollow : NPCBTAciton<NPC>
{
    [Authored]
    private TreeValue<Node?> m_target = new(null);

    [Authored]
    private TreeValue<float> m_moveDistance = new(2);

    private Vector2? m_lastSeen;
    private bool m_hasMoved;

    protected override void OnStart() => (m_lastSeen, m_hasMoved) = (null, false);

    protected override Outcome OnTick()
    {
        if (m_target.Value is not { ActiveInTree: true } target)
        {
            return Outcome.Failure;
        }

        var place = target.Position.XY();
        if (m_lastSeen is not { } seen || Vector2.Distance(seen, place) >= m_moveDistance.Value)
        {
            // The first sighting sets a route but is no move, as m_lastSeen is still null. With a
            // distance of 2, a target first seen at X 0 and now at X 2 counts as moved.
            m_hasMoved |= m_lastSeen is not null;
            m_lastSeen = place;
            npc.path.GoTo(place);
        }

        FaceTheWay();
        if (!m_hasMoved || Vector2.Distance(npc.Node.Position.XY(), place) >= m_moveDistance.Value)
        {
            return Outcome.Running;
        }

        EngineLog.Info($"{target.Position}a");
        return Outcome.Success;
    }

    protected override void OnStop() => npc.path.Halt();
}
