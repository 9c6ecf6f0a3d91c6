/*
 * Tests that a spin of the prize wheel is spent only after a watched video and that its prize is
 * paid exactly once. OpenWheel saves one remaining spin and no money, StartPaidSpin starts the
 * video and waits until the count falls to 0, and AssertPaidAsShown compares the purse with the
 * reward window. The kill test uses the same helpers across restarts.
 */
using Nightingale.Game.Tests.Driver;

namespace Nightingale.Game.Tests.Windows;

public sealed class WheelScenarios
{
    private const string Wheel = "SpinWheelWindow";
    private const string Reward = "GivenRewardWindow";

    [Fact]
    public void OnlyAWatchedVideoUsesTheLastSpinAndItsPrizeIsPaidOnce()
    {
        using var game = OpenWheel();
        game.Step("a skipped video", () =>
        {
            game.Tap("Btn_startSpin");
            game.Tap("Btn_skip");
            // Twelve seconds is also the limit given to a real spin below, so a spin started by
            // mistake would have shown by now.
            game.Wait(12);
            Assert.True(game.Look().Shows("今日剩余次数：1次"));
        });
        game.Step("the wheel cannot be left while it turns", () =>
        {
            StartPaidSpin(game);
            game.Do("back");
            game.Do("tap 540 1850");
            var view = game.WaitUntil(view => view.Windows.Contains(Reward), within: 12);
            Assert.Contains(Wheel, view.Windows);
            AssertPaidAsShown(game);
        });
        game.Step("no spin is left", () =>
        {
            game.Tap("Btn_startSpin");
            game.WaitUntil(view => view.Shows("今日次数已用尽"));
            game.Tap("Btn_bg");
            game.WaitUntil(view => !view.Windows.Contains(Wheel));
        });
    }

    [Fact]
    public void APrizeIsNotLostWhenTheGameIsKilledWhileTheWheelTurns()
    {
        using var game = OpenWheel();
        // The count of 0 shows that the spin is already spent when the game is killed, so the
        // prize has to come from what was saved by then.
        StartPaidSpin(game);
        game.Kill();

        game.Step("the next start pays", () => AssertPaidAsShown(game));
        var paid = game.Look();
        game.Kill();

        game.Step("the start after that does not", () =>
        {
            var view = game.RunToHud().Look();
            Assert.Equal((paid.Money, paid.Diamonds), (view.Money, view.Diamonds));
            Assert.Equal(0, (int)game.Saved.Core["spinWheelNum"]!);
        });
    }

    // Without staff, nothing but the wheel changes the purse; at the top title, no promotion covers the prize.
    private static Scenario OpenWheel()
    {
        var save = Saves.Fresh().With(new { playerMoney = 0, rooms = Saves.Rooms(1), spinWheelNum = 1 });
        var game = Scenario.Playing(save.With(new { levelID = Sources.RowCount("KtvNickName") - 1 }, "CoreDataSec"));
        game.Tap("Btn_reward");
        return game;
    }

    private static void StartPaidSpin(Scenario game)
    {
        game.Tap("Btn_startSpin");
        game.WaitUntil(view => view.Shows("今日剩余次数：0次"));
    }

    private static void AssertPaidAsShown(Scenario game)
    {
        var view = game.WaitUntil(view => view.CanTap("Btn_ok"));
        Assert.Equal($"{view.Money + view.Diamonds}", view.Text("Amount/TxtRich_num"));
        // The comparisons bind tighter than ^, so exactly one of the two must be 0. That is what
        // lets the sum above stand for the prize: 500 and 0 give 500.
        Assert.True(view.Money == 0 ^ view.Diamonds == 0);
        game.Tap("Btn_ok");
    }
}
