/*
 * Checks the rules of the saved state: money, songs, titles, tasks and the speed-up. Most tests
 * write the starting values straight into Core.Data, call one operation on the controller and
 * compare what it left behind. VenueStage supplies a venue that is already running, so no window
 * has to be passed first.
 */
using Nightingale.App.Tests.World;
using Quorvantis.App;

namespace Nightingale.App.Tests.State;

public sealed class StateTests : IDisposable
{
    private readonly VenueStage m_venue = new();

    private CoreDataController Core => m_venue.Core;

    public void Dispose() => m_venue.Dispose();

    /// <summary>
    /// Cash stays between 0 and int.MaxValue, and the event carries the real change. Holding 100
    /// and paying 150 leaves 0, counts 100 as spent and announces -100. The last row uses
    /// int.MinValue, which has no positive counterpart as an int.
    /// </summary>
    [Theory]
    [InlineData(100, 0, -150, 0, 100, -100)]
    [InlineData(int.MaxValue - 5, 7, 1000, int.MaxValue, 7, 5)]
    [InlineData(500, int.MaxValue - 1, -500, 0, int.MaxValue, -500)]
    [InlineData(5, 0, int.MinValue, 0, 5, -5)]
    public void CashStopsAtBothEndsAndAnnouncesWhatReallyChanged(
        int held, int spent, int change, int heldAfter, int spentAfter, int announced)
    {
        List<int> heard = [];
        AppBoot.Event.Subscribe(MoneyChangedEventArgs.EventId, (_, e) => heard.Add(((MoneyChangedEventArgs)e).Num));
        (Core.Data.playerMoney, Core.Data.playerMoneyConsume) = (held, spent);

        Core.AddMoney(change);
        m_venue.Step();

        Assert.Equal((heldAfter, spentAfter), (Core.GetMoney(), Core.GetTotalMoneyConsumeNum()));
        Assert.Equal([announced], heard);
        // Added as long, since int.MaxValue held and 7 spent would overflow an int.
        Assert.Equal(Math.Min((long)heldAfter + spentAfter, int.MaxValue), Core.LifetimeMoney);
    }

    [Fact]
    public void ASongIsChargedOnceAndOnlyWhenItCanBePaid()
    {
        var price = GameTables.Row<MusicItemTableConfig>(1).Price;
        Core.Data.playerMoney = price - 1;
        Assert.Equal("金钱不够", Core.UnlockMusicItem(1));

        Core.Data.playerMoney = 2 * price;
        // The texts mean "unlocked" and "failed, already owned". The money would cover both calls,
        // so the price left over proves that the second charged nothing.
        Assert.Equal(["解锁成功", "解锁失败，已拥有"], [Core.UnlockMusicItem(1), Core.UnlockMusicItem(1)]);
        Assert.Equal(price, Core.GetMoney());
    }

    [Fact]
    public void ATitleIsEarnedByCashHeldAndSpentOneAtATime()
    {
        var titles = KtvNickName.Instance.ktvNickName;
        (Core.Data.playerMoney, Core.Data.playerMoneyConsume) = (0, titles[2].NeedMoney - 1);
        var earned = new List<string>();
        // The first change already reaches the need of titles[2], yet each call moves up one title
        // only. A change of 0 is enough to trigger the next step.
        foreach (var change in new[] { 1, 0, 0 })
        {
            Core.AddMoney(change);
            m_venue.Step();
            earned.Add(KtvNickName.Instance.GetKtvNickName);
        }

        Assert.Equal([titles[1].NickName, titles[2].NickName, titles[2].NickName], earned);
    }

    [Fact]
    public void AStaffTaskFollowsTheMemberThatItNames()
    {
        Core.GetCashier.AddRange([new StaffInfoData { staffID = 0, level = 4 }, new StaffInfoData { staffID = 1, level = 1 }]);

        // Progress is shown one higher than the stored level: member 1 at level 1 with goal 2
        // reads 2 of 3. Member 0, at level 4, must not count for it.
        Assert.Equal((false, 2, 3), TaskGoal.Parse(4, "cashier;1;2").Measure());
        Assert.Equal((true, 5, 3), TaskGoal.Parse(4, "cashier;0;2").Measure());
        Assert.Equal((false, 0, 1), TaskGoal.Parse(3, "security;9").Measure());
    }

    [Fact]
    public void ResetRecordsStartAFinishedTaskChainAgain()
    {
        AppBoot.DataRecord.SetInt(SaveKey.FinalTaskPaid, TaskFunc.Instance.TaskCount - 1);
        AppData.ResetAppDatas();
        TaskFunc.Instance.InitTask();
        Assert.Equal((0, false), (AppData.TaskCoreData.GetTaskID, TaskFunc.Instance.IsFinished));
    }

    /// <summary>
    /// The gain stops at 20, and a clock set back by 5 seconds also gives 20. Attributes take only
    /// constants, so null stands for the limit read at run time.
    /// </summary>
    [Theory]
    [InlineData(95, 0, 1.5f)]
    [InlineData(3600, 0, 20f)]
    [InlineData(-5, 0, 20f)]
    [InlineData(3600, 1000, null)]
    public void TimeAwayRefillsTheSpeedUpALittle(int secondsAway, float left, float? expected)
    {
        Core.Data.spdFingerUpTimer = (uint)(AppBoot.Time.GetLocalTimeStampSeconds() - secondsAway);
        Core.Data.speedUptimer = left;
        Core.InitSpdTimerFill();
        Assert.Equal(expected ?? GlobalValue.Instance.F_SpeedUpTimerLimit, Core.GetSpeedUpTimer());
    }

    [Fact]
    public void AFacadeIsCreatedOnlyOnce()
    {
        var failure = Assert.ThrowsAny<Exception>(() => TimerComponent.LockSingleton);
        Assert.Contains("dirty singleton", failure.Message, StringComparison.Ordinal);
        Assert.Same(AppBoot.Timer, ComponentBoot.GetComponent("TimerComponent"));
    }
}
