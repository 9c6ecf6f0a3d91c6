using Nightingale.Engine.Trees;

namespace Quorvantis.App;

/// <summary>
/// Strolls from point to point of a route, and claims the nearest room that waits for the member's role. At each point it
/// raises "idleWorking", so that the tree can linger there.
/// </summary>
public sealed class StaffPartrol : NPCBTAciton<NPC>
{
    private const int SmallVenueRooms = 3;
    private const int PointsSkippedInSmallVenue = 3;

    [Authored]
    private TreeValue<IReadOnlyList<Node>> m_partrolList = new([]);

    [Authored]
    private TreeValue<bool> m_hasNeedTake = new(false);

    [Authored]
    private TreeValue<string> m_whatWork = new("");

    [Authored]
    private TreeValue<bool> m_idleWorking = new(false);

    private int m_point = -1;
    private bool m_hasArrived = true;

    private IReadOnlyList<Node> Route => m_partrolList.Value;

    protected override void OnLoad()
    {
        base.OnLoad();
        m_partrolList.Value = NPCMgr.Instance.RouteOf(npc) ?? Route;
    }

    protected override Outcome OnTick()
    {
        // The tick that reaches a point is left to the tree, which may linger there.
        if (Route.Count > 0 && StrollArrives())
        {
            return Outcome.Running;
        }

        if (!m_hasNeedTake.Value && npc is StaffPerson staff && NearestJob() is { } room)
        {
            staff.Claim(room);
        }

        return Outcome.Running;
    }

    protected override void OnStop() => npc.path.Halt();

    /// <summary>True on the tick that reaches the point.</summary>
    private bool StrollArrives()
    {
        if (npc.path.IsWalking)
        {
            FaceTheWay();
            return false;
        }

        if (!m_hasArrived && GameMgr.IsAt(Route[m_point], npc.Node))
        {
            m_hasArrived = true;
            m_idleWorking.Value = true;
            return true;
        }

        SetOff();
        return false;
    }

    private void SetOff()
    {
        if (m_hasArrived)
        {
            var skipped = AppData.CoreData.GetUnlockedRooms.Count <= SmallVenueRooms ? PointsSkippedInSmallVenue : 0;
            m_point = Draws.IndexOtherThan(m_point, Math.Max(Route.Count - skipped, 1));
            m_hasArrived = false;
        }

        npc.path.GoTo(Route[m_point].Position.XY());
        npc.skAni.Play("walk", loop: true);
    }

    private RoomObj? NearestJob() => m_whatWork.Value switch
    {
        nameof(StaffType.cashier) => NearestUnclaimed(GameMgr.Instance.waitingForCashRoom),
        nameof(StaffType.cleaner) => NearestUnclaimed(GameMgr.Instance.waitingForCleanRoom),
        nameof(StaffType.waiter) => NearestUnclaimed(GameMgr.Instance.waitingForOpenRoom),
        _ => null,
    };

    private RoomObj? NearestUnclaimed(List<RoomObj> rooms)
    {
        (RoomObj? Room, float Distance) nearest = (null, float.MaxValue);
        foreach (var room in rooms)
        {
            if (room.worker is null && GameMgr.GetDis(room.beautyTargetPos, npc.Node) is var distance && distance < nearest.Distance)
            {
                nearest = (room, distance);
            }
        }

        return nearest.Room;
    }
}
