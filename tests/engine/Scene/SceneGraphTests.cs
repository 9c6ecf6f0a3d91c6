/*
 * Checks the life of nodes and components: the order of their hooks, failures within a frame,
 * cloning, world positions and stopping. Most tests use Probe, a component that writes down each
 * hook as it is called, so that an exact list of words can be compared. Destroy waits for the end
 * of the next frame, while DestroyNow acts at once, and the expected lists depend on that
 * difference.
 */
namespace Nightingale.Engine.Tests;

public sealed class SceneGraphTests : IDisposable
{
    private readonly TestStage m_stage = new();

    public void Dispose() => m_stage.Dispose();

    [Fact]
    public void HooksFollowTheNodeFromActivationToTheEndOfItsLastFrame()
    {
        var parent = new Node("Parent") { Active = false };
        var probe = new Node("Child", parent).Add<Probe>();
        // Under an inactive parent not even the create hook runs.
        m_stage.Step();
        Assert.Empty(probe.Calls);

        parent.Active = true;
        m_stage.Step();
        parent.Destroy();
        // Destroy has only marked the node, so the probe gets one more update and late update
        // before disable and destroy.
        Assert.True(probe.IsAlive());
        m_stage.Step();

        Assert.Equal(["create", "enable", "start", "update", "late", "update", "late", "disable", "destroy"], probe.Calls);
        Assert.False(probe.IsAlive() || probe.Node.IsAlive());
        Assert.Empty(Stage.Roots);
    }

    /// <summary>
    /// The first probe throws in both frames and is still called again. The second destroys itself
    /// in its first update and switches off the third before its turn, so they count 1 and 0. The
    /// fourth is not affected.
    /// </summary>
    [Fact]
    public void AFailingOrVanishingComponentDoesNotDisturbTheRestOfTheFrame()
    {
        var probes = Enumerable.Range(0, 4).Select(i => new Node($"N{i}").Add<Probe>()).ToArray();
        probes[0].Updating = () => throw new InvalidOperationException("boom");
        probes[1].Updating = () =>
        {
            probes[1].Node.DestroyNow();
            probes[2].Enabled = false;
        };
        m_stage.Step(2);

        Assert.Equal([2, 1, 0, 2], probes.Select(probe => probe.Calls.Count(call => call == "update")));
        Assert.Equal(2, m_stage.Errors.Count(error => error.Contains("boom", StringComparison.Ordinal)));
    }

    [Fact]
    public void ACloneRefersToItsOwnPartsAndSharesOnlyWhatLiesOutside()
    {
        var outside = new Node("Outside");
        // Offstage, so the original gets no hooks and its list stays empty; whatever is recorded
        // comes from the copy.
        var template = Node.Offstage("Template");
        var original = template.Add<Probe>();
        original.Friends.AddRange([new Node("Inner", template), outside]);
        // The binding targets the original itself. In the copy it must point to the copy, and the
        // text "7" is turned into the int that Poke takes.
        original.Poked.Bindings.Add(new SignalBinding { Target = original, Method = nameof(Probe.Poke), Argument = "7" });

        var copy = original.Clone();
        copy.Poked.Raise();

        Assert.Equal([copy.Node.Find("Inner")!, outside], copy.Friends);
        Assert.Equal(["create", "enable", "poke 7"], copy.Calls);
        Assert.Empty(original.Calls);
    }

    [Fact]
    public void WorldPositionsFollowAncestorsAndSurviveAMoveThatKeepsThem()
    {
        var parent = new Node("Parent") { LocalScale = new Vector3(2), Angle = 90 };
        var child = new Node("Child", parent) { LocalPosition = new Vector3(1, 0, 0) };
        // Turned by 90 degrees and doubled, the child's (1, 0) becomes (0, 2).
        Assert.Equal(2, child.Position.Y, 1e-4f);

        parent.Position = new Vector3(5, 5, 0);
        child.SetParent(null, keepWorld: true);

        // The parent's (5, 5) plus (0, 2) is (5, 7); without a parent the local position is the
        // world position.
        Assert.Equal(0, Vector3.Distance(new Vector3(5, 7, 0), child.LocalPosition), 1e-4f);
        Assert.Equal(90, child.Angle, 1e-2f);
        // A node cannot go below its own child, since that would close a circle.
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(new Node("Below", parent)));
    }

    [Fact]
    public void StoppingTellsComponentsBeforeItDestroysThem()
    {
        var probe = new Node("Probe").Add<Probe>();
        Stage.SetPaused(true);
        // Pausing again changes nothing, so a single pause is expected.
        Stage.SetPaused(true);
        Stage.Stop();
        // No start, because no frame was stepped.
        Assert.Equal(["create", "enable", "pause", "quit", "disable", "destroy"], probe.Calls);
    }

    /// <summary>
    /// Records its hooks in Calls. Friends and Poked are Authored, and so are carried over to a
    /// clone.
    /// </summary>
    private sealed class Probe : Component
    {
        [Authored]
        public List<Node> Friends { get; } = [];

        [Authored]
        public Signal Poked { get; } = new();

        public List<string> Calls { get; } = [];

        public Action? Updating { get; set; }

        public void Poke(int times) => Calls.Add($"poke {times}");

        protected override void OnCreate() => Calls.Add("create");

        protected override void OnEnable() => Calls.Add("enable");

        protected override void OnStart() => Calls.Add("start");

        protected override void OnUpdate()
        {
            // Written down before Updating runs, so an update that throws is still counted.
            Calls.Add("update");
            Updating?.Invoke();
        }

        protected override void OnLateUpdate() => Calls.Add("late");

        protected override void OnDisable() => Calls.Add("disable");

        protected override void OnDestroy() => Calls.Add("destroy");

        protected override void OnAppPause(bool paused) => Calls.Add("pause");

        protected override void OnAppQuit() => Calls.Add("quit");
    }
}
