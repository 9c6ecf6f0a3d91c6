/*
 * Checks tweens by starting them on a node or a plain value, running the stage for a set time and
 * comparing the exact result. Most expectations follow from the default easing, the frame step and
 * the moment at which a tween reads its start value. Callbacks write to local lists or counters,
 * which show order and number as well as the fact of a call. The stage and target node are new for
 * each test.
 */
namespace Nightingale.Engine.Tests.Tweens;

public sealed class TweenTests : IDisposable
{
    private readonly TestStage m_stage = new();
    private readonly Node m_node = new("Target");

    public void Dispose() => m_stage.Dispose();

    [Theory]
    [InlineData(Easing.OutQuad, 0.5f, 0.75f)]
    [InlineData(Easing.OutSine, 1 / 3f, 0.5f)]
    [InlineData(Easing.InOutCubic, 0.75f, 0.9375f)]
    [InlineData(Easing.OutInQuart, 0.25f, 0.46875f)]
    [InlineData(Easing.InExpo, 0.9f, 0.5f)]
    [InlineData(Easing.OutBack, 0.5f, 1.0877f)]
    [InlineData(Easing.OutBounce, 0.5f, 0.7656f)]
    public void CurvesHaveTheirUsualShapes(Easing easing, float time, float progress) =>
        Assert.Equal(progress, easing.Apply(time), 0.001f);

    [Fact]
    public void AMoveStartsFromWhereTheNodeIsAfterTheDelayAndEndsOnTime()
    {
        int calls = 0;
        m_node.MoveLocalYTo(200, 1).After(1).Then(() => calls++);
        m_stage.Run(0.5);
        m_node.LocalPosition = new Vector3(7, 100, 0);

        m_stage.Run(1);
        // The tween is halfway after 0.5 seconds of delay and 0.5 of movement. It starts from the
        // 100 set during the delay, and the default curve gives 0.75 at half time: 100 + 0.75 *
        // 100 = 175.
        Assert.Equal(175, m_node.LocalPosition.Y, 0.01f);
        m_stage.Run(0.5);
        Assert.Equal((new Vector3(7, 200, 0), 1), (m_node.LocalPosition, calls));
        m_stage.Run(1);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void ARotationTakesTheLongWayRound()
    {
        m_node.Angle = -300;
        m_node.RotateBy(-480, 2).Eased(Easing.Linear);
        m_stage.Run(1);
        // Half of -480 added to -300 is -540, which points the X axis backwards. Taking the short
        // way of -120 would give -360 and a result of 1.
        Assert.Equal(-1, m_node.ToWorld(Vector3.UnitX).X, 0.001f);
    }

    [Fact]
    public void OnlyRealTimeTweensRunWhileTheGameIsStopped()
    {
        Clock.Scale = 0;
        Tween game = Tween.Timer(1);
        Tween real = Tween.Timer(1).InRealTime();
        m_stage.Run(1);
        Assert.Equal((true, false), (game.IsRunning, real.IsRunning));
    }

    [Fact]
    public void OnlyFinishingCallsBackAndAFaultyTweenSparesTheOthers()
    {
        List<string> calls = [];
        Tween.Value(0, 1, 1, _ => throw new InvalidOperationException("broken")).Then(() => calls.Add("faulty"));
        Tween.Timer(1).Then(() => calls.Add("cancelled")).Cancel();
        m_node.ScaleTo(Vector3.Zero, 1).Then(() => calls.Add("orphaned"));
        Tween.Timer(1).Then(() => calls.Add("ran"));
        Tween finished = Tween.Value(0, 5, 9, value => calls.Add($"{value}")).Then(() => calls.Add("finished"));
        // Finishing sets the end value and calls back at once, before any frame has run, and the
        // second call does nothing. That is why "5" and "finished" come first and only once.
        finished.Finish();
        finished.Finish();
        m_node.Destroy();

        m_stage.Run(2);

        Assert.Equal(["5", "finished", "ran"], calls);
        // A single error shows that the faulty tween is dropped after its first exception and does
        // not throw again each frame.
        Assert.Contains("broken", Assert.Single(m_stage.Errors));
    }

    [Fact]
    public void OverlappingPunchesLeaveTheScaleAsItWas()
    {
        for (int tap = 0; tap < 3; tap++)
        {
            m_node.PunchScale(new Vector3(-0.2f, -0.2f, 0), 0.3f);
            m_stage.Step(2);
            // Two frames are far less than the punch's 0.3 seconds, so each tap lands on a punch
            // still running. Punches that added up would push the scale below 0.8.
            Assert.InRange(m_node.LocalScale.X, 0.8f, 0.9f);
        }

        m_stage.Run(0.3);
        Assert.Equal(Vector3.One, m_node.LocalScale);
    }

    [Fact]
    public void TypingNeverShowsHalfATag()
    {
        List<string> shown = [];
        Tween.Typing("去<color=#f00><b>包</b>房</color>吧", 0.4f, shown.Add);
        m_stage.Run(1);
        // The four visible characters give five states with the empty one. Tags take no step of
        // their own, and those still open are closed in every partial text.
        Assert.Equal(
            ["", "去", "去<color=#f00><b>包</b></color>", "去<color=#f00><b>包</b>房</color>", "去<color=#f00><b>包</b>房</color>吧"],
            shown);
    }

    [Fact]
    public void ASequencePlaysItsStepsInOrderOnEveryPass()
    {
        List<(float, float)> seen = [];
        Tween sequence = Tween.Sequence()
            .Add(m_node.MoveLocalXTo(4, 0.5f))
            .With(m_node.MoveLocalYTo(2, 1))
            .Call(() => seen.Add((m_node.LocalPosition.X, m_node.LocalPosition.Y)))
            .Wait(0.25f)
            .Add(m_node.MoveLocalTo(Vector3.Zero, 0.25f))
            .Repeat(2);

        // One pass lasts 1.5 seconds: 1 for the two moves that run together, 0.25 of waiting and
        // 0.25 for the way back. Two passes end at 3 seconds, so the sequence must still run at
        // 2.9.
        m_stage.Run(2.9);
        Assert.True(sequence.IsRunning);
        m_stage.Run(0.1);

        Assert.Equal([(4, 2), (4, 2)], seen);
        Assert.Equal((false, Vector3.Zero), (sequence.IsRunning, m_node.LocalPosition));
    }

    [Fact]
    public void AMirroredFadeGoesBackAndForthWithoutAllocating()
    {
        Color color = Color.Red;
        Tween.Fade(() => color, value => color = value, 0, 1).Eased(Easing.Linear).Repeat(Tween.Forever, mirror: true);
        m_stage.Run(3.2);
        // Alpha goes from 1 to 0 and back, so the fourth pass is a rising one, and 0.2 seconds
        // into it alpha is 0.2.
        Assert.Equal(0.2f, color.A, 0.001f);
        Assert.Equal(0, Allocations.OnceWarm(m_stage.Host.Step));
    }
}
