/*
 * Checks the income earned while away: it is paid once however often its button is tapped, and on
 * a new day it opens by itself and leads to the welcome. Both tests watch the income window and
 * then open it again, since a second payment or a second welcome would only show there.
 */
using Nightingale.Game.Tests.Driver;

namespace Nightingale.Game.Tests.Windows;

public sealed class IdleIncomeScenarios
{
    private const string Income = "ContinuouMoneyIncomeWindow";
    private const string Welcome = "NewDayWelcomeWindow";

    /// <summary>
    /// With 500 waiting, 100 becomes 600, or 1,100 when doubled. In the last row the doubled 1,000
    /// would pass the int limit by 400, so the purse stops at int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData("Btn_1Mult", 100, 600)]
    [InlineData("Btn_2Mult", 100, 1100)]
    [InlineData("Btn_2Mult", int.MaxValue - 600, int.MaxValue)]
    public void TheIncomeIsPaidOnceHoweverOftenItsButtonIsTapped(string button, int before, int after)
    {
        using var game = Scenario.Playing(Saves.Fresh().With(new { playerMoney = before, incomeCash = 500 }));
        game.Tap("IncomeSign");
        game.Wait(1);
        game.Tap(button);
        // This second tap follows at once, before the first payment has had time to finish.
        game.Ask($"tap {button}");
        game.Wait(15);
        Assert.Equal(after, game.Look().Money);

        game.Do("back");
        game.Restart();
        game.RunToHud().Tap("IncomeSign");
        var view = game.WaitUntil(view => view.CanTap("Btn_Close"));
        // Opening it again after a restart shows that the emptied income was saved too.
        Assert.True(view.Shows("可领取收入：0"));
        Assert.False(view.CanTap("Btn_1Mult") || view.CanTap("Btn_2Mult"));
    }

    [Fact]
    public void OnANewDayTheIncomeComesUnaskedAndItsFirstClosingWelcomesThePlayer()
    {
        using var game = new Scenario().From(Saves.Fresh().With(new { rooms = Saves.Rooms(0) }));
        var cap = Sources.Number("KTVShop", 0, "CurrentInComLimit");
        game.Clock += TimeSpan.FromDays(1);
        game.Step("the first closing", () =>
        {
            game.WaitUntil(view => view.CanTap("Btn_1Mult") && view.Shows($"可领取收入：{cap}"), within: 20);
            // The back key is ignored for a moment after a window opens, so an immediate press
            // would be lost.
            game.Wait(1);
            game.Do("back");
            game.WaitUntil(view => view.Shows("经营第2天"), within: 2.2);
            game.WaitUntil(view => !view.Windows.Contains(Welcome), within: 1.6);
        });
        game.Step("the second", () =>
        {
            game.Tap("IncomeSign");
            game.Tap("Btn_Close");
            game.Wait(0.5);
            // The day has already been welcomed, so this closing must bring back neither window.
            Assert.DoesNotContain(game.Look().Windows, window => window is Income or Welcome);
        });
    }
}
