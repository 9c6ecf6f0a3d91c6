/*
 * Moves the game's clock one day back or a year on, in the running game or across a restart, and
 * checks that cash grows by at most 1000, that a running boost is over and that idle income is
 * neither lost nor overfilled. The steps share one Scenario and build on each other; the last two
 * read the idle income through its window.
 */
namespace Nightingale.Game.Tests.Faults;

public sealed class ClockTests
{
    [Theory]
    [InlineData(-1, true)]
    [InlineData(-1, false)]
    [InlineData(365, true)]
    [InlineData(365, false)]
    public void AMovedClockTakesNothingAndPaysNoMoreThanTheLimit(int days, bool whileRunning)
    {
        using var game = Scenario.Playing(Saves.Middle().With(new { incomeCash = 100 }));
        game.Step("start the double income", () =>
        {
            game.Tap("Btn_DoubleMoney");
            game.Tap("Btn_ads");
            game.WaitUntil(view => view.Text("TxtRich_DoubleMoney") is not null);
        });
        var before = game.Look();

        game.Step("move the clock", () =>
        {
            if (whileRunning)
            {
                game.Do($"away {days * 86400}");
            }
            else
            {
                game.Restart(TimeSpan.FromDays(days));
            }

            game.RunToHud().Wait(2);
            var after = game.Look();
            Assert.InRange(after.Money, before.Money, before.Money + 1000);
            Assert.Null(after.Text("TxtRich_DoubleMoney"));
        });
        game.Step("the idle income stands still, or is full", () =>
        {
            var (waiting, limit) = IdleIncome(game);
            // A day back keeps the 100 that the save put in incomeCash; a year on fills the store
            // up to the limit shown.
            Assert.Equal(days < 0 ? 100 : limit, waiting);
            game.Tap("Btn_1Mult");
        });
        game.Step("play goes on, and so does the idle income", () =>
        {
            new Checkup(game).AssertPlayable();
            game.Wait(61);
            var (waiting, limit) = IdleIncome(game);
            // Below the limit proves that the tap on Btn_1Mult emptied a full store, and at least
            // 1 that it fills again.
            Assert.InRange(waiting, 1, limit - 1);
        });
    }

    private static (int Waiting, int Limit) IdleIncome(Scenario game)
    {
        if (!game.Look().IsOpen("ContinuouMoneyIncomeWindow"))
        {
            game.Tap("IncomeSign");
        }

        var view = game.WaitUntil(view => view.CanTap("Btn_1Mult"));
        return (Number("TxtRich_CanTakeCash"), Number("TxtRich_CashLimit"));

        // Takes what follows the full-width colon, so a label ending in "：100" gives 100.
        int Number(string label) => int.Parse(view.Text(label)!.Split('：')[1], null);
    }
}
