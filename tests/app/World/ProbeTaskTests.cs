/*
 * Tries single behaviour tree tasks by placing each in a sequence before a step that sets a flag.
 * Run builds that tree, puts it on a runner and enables it; the tests then advance time and read
 * Succeeded, which turns true only if the task let the sequence go on. Conditions need just a bare
 * node, while the followers borrow an actor from the venue.
 */
using Nightingale.Engine.Trees;
using Quorvantis.App;

namespace Nightingale.App.Tests.World;

/// <summary>The tasks for trying out a tree, which no shipped tree uses.</summary>
public sealed class ProbeTaskTests
{
    /// <summary>
    /// The first number must exceed the second: 5 over 3 passes, 5 against 5 does not, and leaving
    /// the second out does not pass either.
    /// </summary>
    [Theory]
    [InlineData("<TestCondition randomInt1='5' randomInt2='3'/>", true)]
    [InlineData("<TestCondition randomInt1='5' randomInt2='5'/>", false)]
    [InlineData("<TestCondition randomInt1='5'/>", false)]
    [InlineData("<TestThiefIn isThiefIn='true'/>", true)]
    [InlineData("<TestThiefIn/>", false)]
    public void AConditionLetsItsSequenceGoOnOnlyWhenItHolds(string condition, bool holds)
    {
        using var stage = new TestStage();
        var runner = Run(new Node("Actor").Add<TreeRunner>(), condition);
        stage.Step(2);
        Assert.Equal(holds, runner.Get<bool>("Succeeded"));
    }

    [Fact]
    public void TheRandomNumberIsAnyDigit()
    {
        using var stage = new TestStage();
        var runner = Run(new Node("Actor").Add<TreeRunner>(), "<TestRandomInt randomInt='$Number'/>");
        // The sorted set drops repeats and lists the digits in ascending order. With 300 draws,
        // missing one by chance is practically impossible.
        var drawn = new SortedSet<int>();
        for (var frame = 0; frame < 300; frame++)
        {
            stage.Step();
            drawn.Add(runner.Get<int>("Number"));
        }

        Assert.Equal(Enumerable.Range(0, 10), drawn);
    }

    /// <summary>
    /// The two followers stop differently: TestFollow ends almost 2 units short, TestFollowAstar
    /// within 0.1 of the target.
    /// </summary>
    [Theory]
    [InlineData("TestFollow", 1.9f, 2)]
    [InlineData("TestFollowAstar", 0, 0.1f)]
    public void AFollowerIgnoresAHiddenTargetAndCatchesUpWithOneThatMoves(string task, float nearest, float farthest)
    {
        using var venue = new VenueStage();
        var follower = GameMgr.Instance.Node.Find("Lady")!.Require<NPC>();
        var start = follower.Node.Position.XY();
        var target = new Node("Target") { Position = new Vector3(4, -6, 0), Active = false };
        var runner = Run(follower.bTree, $"<{task} target='$Target'/>");
        runner.Set("Target", target);
        venue.Run(1);
        Assert.Equal((start, false), (follower.Node.Position.XY(), runner.Get<bool>("Succeeded")));

        target.Active = true;
        venue.Run(2);
        // Moves the target during the walk, so a follower that kept its first destination would
        // end too far from the new one.
        target.Position = new Vector3(0, 5, 0);
        venue.RunUntil(() => runner.Get<bool>("Succeeded"), 30);
        Assert.InRange(Vector2.Distance(follower.Node.Position.XY(), target.Position.XY()), nearest, farthest);
        Assert.False(follower.path.IsWalking);
    }

    [Fact]
    public void TheNavigationFollowerEndsOnlyOnceItsTargetHasMoved()
    {
        using var venue = new VenueStage();
        var follower = GameMgr.Instance.Node.Find("Lady")!.Require<NPC>();
        // The target starts 1 unit away, already inside the distance at which TestFollow stops, so
        // closeness alone must not count as success.
        var target = new Node("Target") { Position = follower.Node.Position + new Vector3(1, 0, 0) };
        var runner = Run(follower.bTree, "<TestFollow target='$Target'/>");
        runner.Set("Target", target);
        venue.Run(3);
        Assert.False(runner.Get<bool>("Succeeded"));

        target.Position = new Vector3(0, 5, 0);
        venue.RunUntil(() => runner.Get<bool>("Succeeded"), 30);
    }

    /// <summary>
    /// Replaces whatever tree the runner had. The task may refer to the three declared variables by
    /// a dollar sign and their name. Set Target after this call, once the tree declaring it is in
    /// place.
    /// </summary>
    private static TreeRunner Run(TreeRunner runner, string task)
    {
        runner.Tree = Markup.Load<BehaviourTree>($"""
            <BehaviourTree>
              <Variable name="Succeeded" kind="Flag"/><Variable name="Number" kind="Whole"/><Variable name="Target" kind="Place"/>
              <Sequence>{task}<SetFlag flag="$Succeeded" to="true"/></Sequence>
            </BehaviourTree>
            """);
        runner.Enabled = true;
        return runner;
    }
}
