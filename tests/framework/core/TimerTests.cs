/*
 * Checks the timers of ITimerManager, in game time and in real time, and the time stamps of
 * ITimeManager. Callbacks receive a tick number that starts at 1 and collect it in m_ticks, where
 * -1 marks a timer that must not fire. Time moves when a test steps or runs the framework or
 * shifts the host's wall clock, so the results don't depend on how fast the tests run.
 */
using Quorvantis.Framework.Timer;

namespace Quorvantis.Framework.Tests;

public sealed class TimerTests : IDisposable
{
    private readonly TestFramework m_framework = new();
    private readonly List<int> m_ticks = [];

    private static ITimerManager Timers => FrameworkBoot.Timer;

    private static ITimeManager Time => FrameworkBoot.GetModule<ITimeManager>();

    public void Dispose() => m_framework.Dispose();

    /// <summary>
    /// Repeat counts of 0 and 1 both mean one firing, and -1 means no end. After 0.9 + 4.6 = 5.5
    /// seconds the endless timer has fired five times.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false)]
    [InlineData(1, 1, false)]
    [InlineData(3, 3, false)]
    [InlineData(-1, 5, true)]
    public void The_repeat_count_decides_how_often_a_timer_fires(int repeat, int firings, bool stillPending)
    {
        int id = Timers.Post2Scale(m_ticks.Add, 1, repeat);

        m_framework.Run(0.9);
        Assert.Empty(m_ticks);
        m_framework.Run(4.6);
        // Cancel also answers whether the timer was still pending. It stops the endless one here,
        // so the two further seconds add no ticks.
        Assert.Equal(stillPending, Timers.Cancel(id));
        m_framework.Run(2);

        Assert.Equal(Enumerable.Range(1, firings), m_ticks);
    }

    [Fact]
    public void Only_real_timers_run_while_the_game_stands_still()
    {
        Clock.Scale = 0;
        Timers.Post2Scale(_ => m_ticks.Add(-1), 0);
        // The deadline is 2.9 seconds ahead, but the timer fires between 1.9 and 2.1, so the
        // distance counts as 2 whole seconds.
        Timers.Post2Real(m_ticks.Add, Clock.Now.DateTime.AddSeconds(2.9));

        m_framework.Run(1.9);
        Assert.Empty(m_ticks);
        m_framework.Run(0.2);
        Assert.Equal([1], m_ticks);
    }

    [Fact]
    public void A_callback_may_cancel_itself_and_another_that_is_due()
    {
        int other = Timers.Post2Real(_ => m_ticks.Add(-1), 0.02f);
        int own = 0;
        void CancelBoth(int tick)
        {
            Assert.True(Timers.Cancel(own) && Timers.Cancel(other));
            // A cancelled timer stays in the heap for now, so cancelling it again still succeeds.
            // After the steps below both ids are unknown.
            Assert.True(Timers.Cancel(other), "It holds its id until it leaves the heap.");
            m_ticks.Add(tick);
        }

        own = Timers.Post2Real(CancelBoth, 0, repeat: -1);

        m_framework.Step(5);

        Assert.Equal([1], m_ticks);
        Assert.False(Timers.Cancel(own) || Timers.Cancel(other));
    }

    [Fact]
    public void A_negative_delay_fires_once_a_frame()
    {
        // Without a wait between firings, 100 repeats could all run in one frame; three steps give
        // just three ticks.
        Timers.Post2Scale(m_ticks.Add, -1, 100);
        m_framework.Step(3);
        Assert.Equal([1, 2, 3], m_ticks);
    }

    [Fact]
    public void A_throwing_callback_ends_its_timer_and_the_others_fire_next_frame()
    {
        int id = Timers.Post2Real(_ => throw new InvalidDataException("boom"), 0, -1);
        Timers.Post2Real(m_ticks.Add, 0.01f);

        m_framework.Step(3);

        // The timer was set to repeat without end, so a single error after three steps shows that
        // it was dropped after its first throw.
        Assert.Contains("boom", Assert.Single(m_framework.Errors));
        Assert.Equal([1], m_ticks);
        Assert.False(Timers.Cancel(id));
    }

    [Fact]
    public void Once_warm_posting_and_ticking_allocate_nothing()
    {
        int calls = 0;
        // Kept in one delegate, because a new one for each post would itself count as an
        // allocation.
        Action<int> count = _ => calls++;
        Timers.Post2Real(count, 0, -1);

        Assert.Equal(0, Allocations.OnceWarm(() =>
        {
            Timers.Post2Scale(count, 0);
            Timers.Cancel(Timers.Post2Scale(count, 0));
            m_framework.Step();
        }));
        // Each pass adds two calls, one from the endless timer and one from the single shot, so
        // 200 stands for 100 passes. The cancelled timer adds none.
        Assert.Equal(200, calls);
    }

    /// <summary>
    /// A tie goes to the even second, so 2.5 gives 2, and 3e9 is held at the largest int,
    /// 2147483647.
    /// </summary>
    [Theory]
    [InlineData(1.4, "1")]
    [InlineData(1.6, "2")]
    [InlineData(2.5, "2")]
    [InlineData(3e9, "2147483647")]
    public void Stamps_round_to_the_nearest_second_and_always_parse_again(double seconds, string stamp)
    {
        // MoveWallClock takes a distance, so the wanted time is given as its difference from now.
        m_framework.Host.MoveWallClock(DateTimeOffset.UnixEpoch.AddSeconds(seconds) - Clock.Now);

        Assert.Equal(stamp, Time.GetLocalTimeStampSecondsString());
        Assert.Equal(stamp, $"{Time.GetTimeFromStampSecond(stamp)}");
    }

    [Theory]
    [InlineData(100)]
    [InlineData(-100)]
    public void The_server_stamp_follows_the_offset_and_never_wraps(int ahead)
    {
        long local = Time.GetLocalTimeStampSeconds();
        Time.SyncServerTimeStamp((uint)(local + ahead));
        m_framework.Run(2);

        Assert.Equal(local + ahead + 2, Time.GetServerTimeStampSeconds());
        Assert.Equal($"{(local + ahead + 2) * 1000}", Time.GetServerTimeStampMillisecondsString());

        Time.SyncServerTimeStamp(5);
        m_framework.Host.MoveWallClock(TimeSpan.FromMinutes(-1));
        // The server stood at 5 and the clock went back 60 seconds, which makes -55. The stamps
        // stop at 0, where an unsigned value would otherwise wrap to a huge number.
        Assert.Equal((0u, 0ul), (Time.GetServerTimeStampSeconds(), Time.GetServerTimeStampMilliseconds()));
    }
}
