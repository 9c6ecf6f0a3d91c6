/*
 * Checks behaviour trees by running small ones written as markup and reading back a text trace.
 * Load puts the shared variables in front of a root task and parses the result, and Run gives the
 * tree to a runner on a new node. Trace tasks append their starts and stops to the runner's Log
 * variable, so one string shows both which tasks ran and in what order. The stage is then stepped
 * by frames or seconds before the string is compared.
 */
using Nightingale.Engine.Trees;

namespace Nightingale.Engine.Tests.Trees;

public sealed class TreeTests : IDisposable
{
    private const string Variables = """
        <Variable name="Log" kind="Text"/><Variable name="Alarm" kind="Flag"/><Variable name="Delay" kind="Number" initial="1"/>
        """;

    private readonly TestStage m_stage = new();

    public void Dispose() => m_stage.Dispose();

    // "+a" is the start of a, and "-a" its end.
    [Theory]
    [InlineData("<Sequence><Trace id='a'/><Trace id='b' answer='Failure'/><Trace id='c'/></Sequence>", 1, "+a-a+b-b")]
    [InlineData("<Sequence><Anyway><Trace id='a' answer='Failure'/></Anyway><Trace id='b'/></Sequence>", 1, "+a-a+b-b")]
    [InlineData("<Together><Trace id='a' answer='Running'/><Trace id='b'/></Together>", 1, "+a+b-b-a")]
    [InlineData("<Sequence><Loop><Trace id='a'/></Loop><Trace id='b'/></Sequence>", 2, "+a-a+a-a")]
    [InlineData("<Sequence><Loop untilSuccess='true'><Trace id='a'/></Loop><Trace id='b' answer='Running'/></Sequence>", 2, "+a-a+b")]
    [InlineData("<Sequence><Pause seconds='$Delay'/><Trace id='a'/></Sequence>", 29, "")]
    [InlineData("<Sequence><Pause seconds='$Delay'/><Trace id='a'/></Sequence>", 32, "+a-a")]
    public void TasksRunInOrder(string root, int frames, string expected)
    {
        var runner = Run(Load(root));
        // Frame counts matter here: a Loop makes one pass a frame, so two frames give "+a-a+a-a".
        // A one-second Pause is 30 frames long, so nothing is logged after 29, and 32 leave a
        // little room for the task behind it.
        m_stage.Step(frames);
        Assert.Equal(expected, runner.Get<string>("Log"));
    }

    [Fact]
    public void AConditionInterruptsTheRunningBranchBeforeItsOwnStarts()
    {
        var runner = Run(Load("""
            <Branches>
              <When><IsUp flag="$Alarm"/><Trace id="a" answer="Running"/></When>
              <Sequence><Trace id="b"/><Trace id="c" answer="Running"/></Sequence>
            </Branches>
            """));
        foreach (var alarm in new[] { false, true, false })
        {
            runner.Set("Alarm", alarm);
            m_stage.Step(3);
        }

        // Each part is one alarm setting held for three frames. The running task stops before the
        // new branch starts, hence "-c+a", and when the alarm drops the second branch begins again
        // from b instead of resuming at c.
        Assert.Equal("+b-b+c" + "-c+a" + "-a+b-b+c", runner.Get<string>("Log"));
    }

    [Fact]
    public void EveryKeepsItsWaitAcrossInterruptions()
    {
        var runner = Run(Load("<When><IsUp flag='$Alarm'/><Every seconds='1'><Trace id='a'/></Every></When>"));
        foreach (var alarm in new[] { true, false, false, true })
        {
            Assert.Equal("", runner.Get<string>("Log"));
            runner.Set("Alarm", alarm);
            // Each stretch of 0.6 seconds is shorter than the one-second wait. The trace can
            // therefore appear in the last stretch only if the wait begun in the first was kept,
            // and it appears once because the next wait has not run out.
            m_stage.Run(0.6);
        }

        Assert.Equal("+a-a", runner.Get<string>("Log"));
    }

    [Fact]
    public void RunnersShareNothingAndSettingTheTreeStartsAfresh()
    {
        var tree = Load("<Sequence><Trace id='a'/><Pause seconds='$Delay'/><Trace id='b' answer='Running'/></Sequence>");
        var (first, second) = (Run(tree), Run(tree));
        first.Set("Delay", 0f);
        m_stage.Step(2);
        // With a delay of 0 the first runner has reached b, while the second still waits out the
        // initial 1 second, though both use the same tree object.
        Assert.Equal(("+a-a+b", "+a-a"), (first.Get<string>("Log"), second.Get<string>("Log")));

        first.Tree = tree;
        m_stage.Step(2);
        // The old trace is gone and b has not started, so both Log and Delay are back at their
        // initial values.
        Assert.Equal("+a-a", first.Get<string>("Log"));
        // Delay exists but holds a number, and a value of the wrong type is refused with the same
        // exception as an unknown name.
        Assert.Throws<KeyNotFoundException>(() => first.Set("Delay", true));
    }

    [Theory]
    [InlineData("<Pause seconds='$Missing'/>", "Missing")]
    [InlineData("<Pause seconds='$Alarm'/>", "Alarm")]
    [InlineData("<When><Pause/></When>", "condition")]
    [InlineData("", "no task")]
    public void AFaultyTreeIsRefusedWhenItIsRead(string root, string complaint) =>
        Assert.Contains(complaint, Assert.Throws<ContentException>(() => Load(root)).Message, StringComparison.Ordinal);

    private static BehaviourTree Load(string root) => Markup.Load<BehaviourTree>($"<BehaviourTree>{Variables}{root}</BehaviourTree>");

    private static TreeRunner Run(BehaviourTree tree) => new Node("Actor").Add<TreeRunner>(runner => runner.Tree = tree);

    private sealed class Trace : TreeTask
    {
        [Authored]
        public string Id { get; set; } = "";

        /// <summary>
        /// Left out of the markup, this is the enum's default value, which a Sequence treats as
        /// success and moves past.
        /// </summary>
        [Authored]
        public Outcome Answer { get; set; }

        /// <summary>
        /// Bound to the Log variable by default, so the markup in these tests need not mention it.
        /// Reads and writes go to the runner that executes the task, which keeps the traces of two
        /// runners apart.
        /// </summary>
        [Authored]
        public TreeValue<string> Log { get; set; } = TreeValue<string>.Parse("$Log");

        protected override void OnStart() => Log.Value += $"+{Id}";

        protected override Outcome OnTick() => Answer;

        protected override void OnStop() => Log.Value += $"-{Id}";
    }

    private sealed class IsUp : Condition
    {
        [Authored]
        public TreeValue<bool> Flag { get; set; } = new(false);

        public override bool Holds => Flag.Value;
    }
}
