/*
 * Checks that hurried input neither pays a reward more than once nor piles up title windows. Both
 * tests start from the middle save, altered so that the outcome is easy to tell.
 */
namespace Nightingale.Game.Tests.Faults;

public sealed class QuickTapTests
{
    [Theory]
    [InlineData("IncomeSign", "Btn_1Mult", 4200, 0)]
    [InlineData("IncomeSign", "Btn_2Mult", 8400, 0)]
    [InlineData("Btn_head", "Btn_good", 0, 50)]
    public void HammeringARewardPaysItOnce(string entrance, string reward, int cash, int diamonds)
    {
        // With no staff, nothing else brings in cash.
        using var game = Scenario.Playing(Saves.Middle().With(new { staffInfo = Saves.Staff(level: 0) }));
        var before = game.Look();

        game.Step("hammer", () =>
        {
            Hammer(game, entrance, times: 2);
            Hammer(game, reward, times: 4);
            game.Wait(8);
        });

        var after = game.Look();
        // Comparing both at once also shows that a cash reward leaves the diamonds alone, and the
        // other way round.
        Assert.Equal((cash, diamonds), (after.Money - before.Money, after.Diamonds - before.Diamonds));
    }

    [Fact]
    public void TitlesEarnedInARowShareOneWindow()
    {
        using var game = Scenario.Playing(Saves.Middle().With(new { playerMoney = 1_000_000_000 }));

        game.WaitUntil(view => view.IsOpen("NewNickNameWindow"), within: 200);
        var first = game.Look().Text("TxtRich_Words");
        // Changed words mean that a second title is on show, and there must still be just one
        // window.
        var view = game.WaitUntil(view => view.Text("TxtRich_Words") != first, within: 200);

        Assert.Single(view.Windows, "NewNickNameWindow");
    }

    private static void Hammer(Scenario game, string pathEnd, int times)
    {
        // The target is looked up once, so later taps hit the same spot even if the button has
        // gone.
        var target = game.WaitUntil(view => view.CanTap(pathEnd)).Targets.First(it => it.Path.EndsWith(pathEnd, StringComparison.Ordinal));
        for (var tap = 0; tap < times; tap++)
        {
            game.Do($"tap {target.X} {target.Y}");
        }
    }
}
