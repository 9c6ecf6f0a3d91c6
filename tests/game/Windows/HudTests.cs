/*
 * Exercises the controls of the main screen: inviting guests, speeding up, doubling income, the
 * card count, the side arrows, the back key and the rich guest. Each test starts its own game from
 * a prepared save and asserts on the view or on the save after a quit or restart. Much depends on
 * timing, so the waits are part of what is tested. Quiet keeps chance guests out of the tests they
 * would disturb, and Back spaces key presses so that they are heard.
 */
namespace Nightingale.Game.Tests.Windows;

public sealed class HudTests
{
    /// <summary>
    /// Long enough for a video to run out; waiting as long after a skip gives a wrongly granted
    /// reward time to show.
    /// </summary>
    private const double VideoSeconds = 6.5;

    [Fact]
    public void SevenTapsBringAGuestAndAVideoFillsTheQueue()
    {
        using var game = Scenario.Playing(Quiet(Saves.Fresh()));
        game.Step("the seventh tap invites, and the button rests", () =>
        {
            Repeat(6, () => game.Tap("Btn_xuanchaun"));
            Assert.False(game.Look().Shows("成功带来"));
            game.Tap("Btn_xuanchaun");
            Assert.Equal("恢复时间\n00:05", game.WaitUntil(view => view.Shows("成功带来1名客人")).Text("TxtRich_daojishi"));
        });
        game.Step("the rest ends even though the clock is set back", () =>
        {
            // Setting the clock back an hour would stretch a rest measured by it from 5 seconds to
            // over an hour.
            game.Do("away -3600");
            game.WaitUntil(view => view.Text("TxtRich_daojishi") is null && view.CanTap("Btn_xuanchaun"), within: 6);
        });
        game.Step("the video fills the queue, which then refuses", () =>
        {
            game.Tap("Btn_xuanchuan2");
            // While the video can still be skipped, no guest may have been announced.
            Assert.False(game.WaitUntil(view => view.CanTap("Btn_skip")).Shows("成功带来"));
            game.WaitUntil(view => view.Shows("成功带来"));
            game.Wait(3);
            Repeat(7, () => game.Tap("Btn_xuanchaun"));
            // Seven taps make a full invitation, but a full queue refuses it, and a refusal must
            // not start the rest.
            Assert.Null(game.WaitUntil(view => view.Shows("排队的客人已经满了")).Text("TxtRich_daojishi"));
        });
    }

    [Fact]
    public void SpeedUpDrainsOnlyWhileHeldAndAVideoRefillsIt()
    {
        using var game = Scenario.Playing(Quiet(Saves.Fresh()).With(new { speedUptimer = 5 }));
        game.Step("a release and a popup both end the hold", () =>
        {
            game.Hold("Btn_jiasu", 1);
            game.Wait(5);
            game.Do("press Btn_jiasu");
            // Back waits a second before its key, and the button is held meanwhile. From 5 seconds
            // the first hold takes one and this takes another, leaving about 3; the popup must
            // then stop the drain although the finger is still down.
            Back(game);
            game.Wait(5);
            game.Do("release");
            game.Restart();
            Assert.InRange((float)game.Saved.Core["speedUptimer"]!, 2.5f, 3.1f);
        });
        game.Step("running dry offers the refill", () =>
        {
            // Four seconds are more than the roughly 3 that are left, so the supply runs dry
            // during the hold.
            game.RunToHud().Hold("Btn_jiasu", 4);
            game.Tap("Btn_ads");
            game.Wait(VideoSeconds + 1);
            Assert.False(game.Look().IsOpen("AdsFillSpeedWindow"));
            game.Quit();
            // The refill is not touched after it is granted, so the full 60 must be saved.
            Assert.Equal(60, (float)game.Saved.Core["speedUptimer"]!);
        });
    }

    [Fact]
    public void DoubleIncomeFollowsTheClockAcrossARestart()
    {
        using var game = Scenario.Playing(Quiet(Saves.Fresh()));
        game.Step("a skipped video grants nothing", () =>
        {
            game.Tap("Btn_DoubleMoney");
            game.Tap("Btn_ads");
            game.Tap("Btn_skip");
            game.Wait(VideoSeconds);
            Assert.Null(game.Look().Text("TxtRich_DoubleMoney"));
        });
        game.Step("a watched one starts the countdown", () =>
        {
            game.Tap("Btn_ads");
            game.WaitUntil(view => view.Text("TxtRich_DoubleMoney") == "04:59");
        });
        game.Step("it counts on while the game is closed, and ends", () =>
        {
            // Five minutes less 240 seconds leaves just under a minute. Comparing only the start,
            // 00:5, allows about ten seconds for starting up.
            game.Restart(away: TimeSpan.FromSeconds(240));
            Assert.StartsWith("00:5", game.RunToHud().Look().Text("TxtRich_DoubleMoney"));
            // Less than 60 seconds remain, so this passes the end, and the label must go within a
            // second.
            game.Do("away 60");
            game.WaitUntil(view => view.Text("TxtRich_DoubleMoney") is null, within: 1);
            game.Tap("Btn_DoubleMoney");
            game.WaitUntil(view => view.IsOpen("DoubleMoneyModifyWindow"));
        });
    }

    [Fact]
    public void TheCardCountKeepsUpWithTheFrontDesk()
    {
        using var game = Scenario.Playing(Saves.Fresh().With(new { rooms = Saves.Rooms(0), staffInfo = Saves.Staff(level: 4, 4, 5) }));
        game.Step("cards come without any cash changing hands", () =>
        {
            // Cards come by chance, so the test looks once a minute and gives up after 90.
            for (var minute = 0; minute < 90 && game.Look().Cards == 0; minute++)
            {
                game.Wait(60);
            }

            // A brief step lets the label catch up with the count.
            game.Wait(0.04);
            var view = game.Look();
            Assert.Equal($"{view.Cards}", view.Text("TxtRich_vipNum"));
            // Money still at 100 proves that no payment took place which could have refreshed the
            // label in passing.
            Assert.True(view is { Cards: > 0, Money: 100 });
        });
    }

    [Fact]
    public void ArrowsLeadToTheSidePartsAndBack()
    {
        using var game = Scenario.Playing(Quiet(Saves.Fresh()));
        foreach (var (there, back, sign) in new[] { ("Left", "Right", "员工休息室"), ("Right", "Left", "夜莺小街") })
        {
            game.Step($"to the {there} and back", () =>
            {
                game.Tap($"Btn_Go_arrow{there}");
                // Arrival means that the sign shows and that the arrow just used and the reward
                // button are both gone.
                game.WaitUntil(view => view.Shows(sign) && !view.CanTap($"Btn_Go_arrow{there}") && !view.CanTap("Btn_reward"));
                game.Tap($"Btn_Go_arrow{back}");
                game.WaitUntil(view => !view.Shows(sign) && view.CanTap($"Btn_Go_arrow{there}") && view.CanTap("Btn_reward"));
            });
        }
    }

    [Fact]
    public void TheBackKeyClosesHelpThenWarnsThenQuits()
    {
        using var game = Scenario.Playing(Saves.Middle());
        game.Step("help takes the first", () =>
        {
            game.Tap("Btn_wenhao");
            game.WaitUntil(view => view.Shows("经营指南"));
            Back(game);
            // One key press may close the help but must not open the quit warning as well.
            Assert.False(game.WaitUntil(view => !view.Shows("经营指南")).IsOpen("ReadyQuitWindow"));
        });
        game.Step("the warning passes", () =>
        {
            Back(game);
            game.WaitUntil(view => view.IsOpen("ReadyQuitWindow"));
            // Once the warning has lapsed, the next key has to warn again instead of quitting.
            game.WaitUntil(view => !view.IsOpen("ReadyQuitWindow"), within: 3);
        });
        Back(game);
        game.WaitUntil(view => view.IsOpen("ReadyQuitWindow"));
        Back(game);
        // The game may still answer one request while it closes, so a second is allowed; the exit
        // code 0 in the error tells a regular quit from a crash.
        Assert.Contains("exit code 0", Assert.Throws<IOException>(() => Repeat(2, () => game.Ask("wait 1"))).Message);
    }

    [Fact]
    public void EveryTapOnTheRichGuestPaysWhenItsCashLands()
    {
        using var game = Scenario.Playing(Saves.Middle().With(new { staffInfo = Saves.Staff(level: 0) }));
        game.Step("two flights at once", () =>
        {
            game.Tap("NewGuestTipWindow/Panel/Board/Paper/Btn_Close", within: 600);
            game.Tap("TuHao");
            // The second tap falls while the first cash is still in flight, so both payments are
            // under way together.
            game.Wait(0.6);
            game.Tap("TuHao");
            var flying = game.Look();
            var tip = int.Parse(flying.Text("TxtRich_Cash")!, System.Globalization.CultureInfo.InvariantCulture);
            Assert.True(tip > 0);
            // Neither tip has landed yet, so the purse must be unchanged; a tip of 50 would make
            // it 28,700 once both have.
            Assert.Equal(28_600, flying.Money);
            game.Wait(2);
            Assert.Equal($"{28_600 + (2 * tip)}", game.Look().Text("TxtRich_moneyNum"));
        });
    }

    /// <summary>No guest comes uninvited.</summary>
    private static SaveFile Quiet(SaveFile save)
    {
        // This changes the save that was passed in and returns the same object so that calls can
        // be chained.
        save.Bools["AutoSpawnGuest"] = false;
        return save;
    }

    /// <summary>The key is ignored for a moment after any window opens.</summary>
    private static void Back(Scenario game)
    {
        game.Wait(1);
        game.Do("back");
    }

    private static void Repeat(int times, Action action)
    {
        for (var i = 0; i < times; i++)
        {
            action();
        }
    }
}
