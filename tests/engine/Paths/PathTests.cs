/*
 * Tests route finding and walking on one small floor plan. A wall at x 4 to 5 stands between the
 * left and right of a hall and leaves a gap from y 8 to 10; a second floor lies apart as an
 * island. The first tests ask the plan's Routes directly, and the others let Walker components
 * follow their routes frame by frame. Lengths are held against limits worked out from the wall's
 * corners.
 */
using Nightingale.Engine.Paths;

namespace Nightingale.Engine.Tests.Paths;

public sealed class PathTests : IDisposable
{
    private static readonly Rect s_wall = new(4, 0, 1, 8);

    private readonly TestStage m_stage = new();
    private readonly List<Vector2> m_route = [];

    // A hall with a wall that leaves a gap at the top, and an island.
    private readonly FloorPlan m_plan = new Node("Plan").Add<FloorPlan>(plan =>
        (plan.Floors, plan.Obstacles) = ([new Rect(0, 0, 10, 10), new Rect(12, 0, 2, 2)], [s_wall]));

    public void Dispose() => m_stage.Dispose();

    /// <summary>
    /// From (1, 1) to (9, 1) the shortest way past the wall's upper corners is about 7.6 + 1 + 8.1
    /// = 16.7, so 18.5 leaves a little slack. The point (11, 9) lies just off the floor and still
    /// counts as reachable. The island does not, but the route still ends there, and 12.1 allows
    /// hardly more than the straight line of 12.
    /// </summary>
    [Theory]
    [InlineData(1, 1, true, 8)]
    [InlineData(9, 1, true, 18.5f)]
    [InlineData(11, 9, true, 15.5f)]
    [InlineData(13, 1, false, 12.1f)]
    public void ARouteIsShortAndEndsExactlyAtItsGoal(float x, float y, bool reachable, float longest)
    {
        var (from, to) = (new Vector2(1, 1.01f), new Vector2(x, y));
        Assert.Equal(reachable, m_plan.Routes.Find(from, to, m_route));
        Assert.Equal(to, m_route[^1]);
        // The start is put in front so that the first leg is counted as well.
        Assert.InRange(m_route.Prepend(from).Zip(m_route, Vector2.Distance).Sum(), 0, longest);
    }

    [Fact]
    public void AWarmSearchAllocatesNothing() =>
        Assert.Equal(0, Allocations.OnceWarm(() => m_plan.Routes.Find(new Vector2(1, 1), new Vector2(9, 1), m_route)));

    [Theory]
    [InlineData(1)]
    [InlineData(40)]
    public void AWalkerGoesRoundTheWallAtItsSpeed(float speed)
    {
        var walker = Walk(new Vector2(1, 1), new Vector2(9, 1), speed);
        m_stage.RunUntil(
            () =>
            {
                // Checked in every frame. The wall is shrunk by 0.1, so a walker may brush its
                // edge but not cut through.
                Assert.False(s_wall.Grown(-0.1f).Contains(walker.Node.Position.XY()));
                return !walker.IsWalking;
            },
            withinSeconds: 20);

        Assert.Equal(new Vector2(9, 1), walker.Node.Position.XY());
        // Time × speed is the distance walked, so one range serves both the slow walker and one
        // that covers more than a unit in a frame.
        Assert.InRange(Clock.Time * speed, 16, 19);
    }

    [Fact]
    public void WalkersWhoMeetHeadOnPassEachOther()
    {
        var (up, down) = (Walk(new Vector2(2, 1), new Vector2(2, 9), 1), Walk(new Vector2(2, 9), new Vector2(2, 1), 1));
        var nearest = float.MaxValue;
        m_stage.RunUntil(() =>
        {
            nearest = Math.Min(nearest, Vector3.Distance(up.Node.Position, down.Node.Position));
            return !up.IsWalking && !down.IsWalking;
        });

        // They start on the same line in opposite directions. Below 0.3 they would pass through
        // each other; above 1 they would be going out of their way.
        Assert.InRange(nearest, 0.3f, 1);
    }

    private Walker Walk(Vector2 from, Vector2 to, float speed)
    {
        var walker = new Node("Walker") { Position = from.WithZ() }.Add<Walker>(each => (each.Plan, each.Speed) = (m_plan, speed));
        walker.GoTo(to);
        return walker;
    }
}
