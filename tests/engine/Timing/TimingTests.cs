/*
 * Checks the two clocks, game time and host time, and the code that waits on them. Routines and
 * awaited work append frame numbers to one shared list, which is then compared with exact frames,
 * at 30 frames to a second. Each test gets its own running stage, and disposing the test ends it.
 */
using System.Collections;

namespace Nightingale.Engine.Tests;

public sealed class TimingTests : IDisposable
{
    private readonly TestStage m_stage = new();
    private readonly List<int> m_frames = [];

    public void Dispose() => m_stage.Dispose();

    [Fact]
    public void ARoutineFollowsGameTimeAndEndsWithItsNode()
    {
        var owner = new Node("Owner").Add<Idle>();
        Clock.Scale = 2;
        owner.StartRoutine(Tick(Wait.Seconds(1)));
        // At double speed a one-second wait takes 15 frames, so these 36 frames hold ticks at 0,
        // 15 and 30. The later 60 frames add none, because switching the node off ended the
        // routine for good.
        m_stage.Run(1.2);
        owner.Node.Active = false;
        owner.Node.Active = true;
        m_stage.Run(2);

        Assert.Equal([0, 15, 30], m_frames);
    }

    [Fact]
    public void AwaitingFollowsTheHostClockAndResumesOnTheMainThread()
    {
        async Task Work()
        {
            await Delay.RealSeconds(1);
            m_frames.Add(Clock.Frame);
            Assert.False(await Background.Run(() => MainThread.IsCurrent));
            Assert.True(MainThread.IsCurrent);
            throw new InvalidOperationException("the end");
        }

        Clock.Scale = 0;
        Work().Forget();
        // A failed assertion inside Work would also end up in the error list, and the exact
        // comparison below would expose it.
        m_stage.RunUntil(() => m_stage.Errors.Count > 0);

        Assert.Equal([30], m_frames);
        Assert.Equal(["InvalidOperationException: the end"], m_stage.Errors);
    }

    [Fact]
    public void AStallCountsAsOneCappedStep()
    {
        var host = new StallingHost { ShippedFolder = m_stage.ShippedFolder, DataFolder = m_stage.DataFolder };
        Stage.Stop();
        Stage.Start(host);
        host.Seconds = 3600;
        Stage.Step();
        Assert.Equal((Clock.MaxDelta, Clock.MaxDelta), (Clock.Delta, Clock.RealDelta));
    }

    private IEnumerator Tick(Wait pause)
    {
        while (true)
        {
            m_frames.Add(Clock.Frame);
            yield return pause;
        }
    }

    private sealed class Idle : Component;

    /// <summary>
    /// Naming IHost again makes interface calls reach this Seconds property instead of the
    /// inherited one.
    /// </summary>
    private sealed class StallingHost : HeadlessHost, IHost
    {
        public new double Seconds { get; set; }
    }
}
