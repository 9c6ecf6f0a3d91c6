/*
 * Tests the window in which the venue's level is raised: price, limits, the top level, refusals
 * and the explanation. Open starts a fresh save with the chosen level, money and cards and brings
 * the window up; OpenWithTheExplanation goes on to unfold the explanation. Saved levels count from
 * 0 and shown ones from 1, so level 0 reads Lv.1.
 */
using Nightingale.Game.Tests.Driver;

namespace Nightingale.Game.Tests.Windows;

public sealed class VenueLevelScenarios
{
    // The HUD has a button of the same name.
    private const string LevelUp = "Go_NextLevel/Btn_LvUp";

    [Fact]
    public void LevelsCostCashButNoCardsUpToTheTop()
    {
        using var game = Open(level: 2, money: 2_000_000, cards: 5000);
        // The save starts at Lv.3, so two raises reach the top. Price and next limit are read
        // before each tap, because afterwards the window shows those of the following level.
        foreach (var level in (string[])["Lv.4", "Lv.5"])
        {
            var before = game.Look();
            game.Tap(LevelUp);
            var after = game.WaitUntil(view => view.Text("TxtRich_lvup") == level);
            Assert.Equal(before.Text("TxtRich_NeedMoney"), $"{before.Money - after.Money}");
            Assert.Equal(before.Text("TxtRich_NextLimit"), after.Text("TxtRich_CurrentLimit"));
            Assert.Equal(5000, after.Cards);
        }

        var top = game.Look();
        Assert.False(top.CanTap(LevelUp));
        Assert.Null(top.Text("TxtRich_NextLimit"));
    }

    [Fact]
    public void TheExplanationStaysOpenThroughALevelUp()
    {
        using var game = OpenWithTheExplanation();
        game.Tap(LevelUp);
        var view = game.WaitUntil(view => view.Text("TxtRich_lvup") == "Lv.2");
        Assert.True(view.Shows("每升一级"));
    }

    /// <summary>
    /// Two ways of leaving are compared: after the back key the explanation is still unfolded on
    /// return, after the close button it is folded.
    /// </summary>
    [Fact]
    public void TheCloseButtonPutsTheExplanationAwayAndTheBackKeyLeavesItOut()
    {
        using var game = OpenWithTheExplanation();

        // The back key rests for a moment after a window opens.
        game.Wait(0.5);
        Assert.False(game.BackQuits());
        Reopen(game);
        Assert.True(game.Look().Shows("每升一级"));

        game.Tap("Btn_Close");
        Reopen(game);
        Assert.False(game.Look().Shows("每升一级"));
    }

    [Fact]
    public void WithoutTheCardsOrTheCashNothingChanges()
    {
        using var fewCards = Open(level: 0, money: 2_000_000, cards: 1);
        Assert.False(fewCards.Look().CanTap(LevelUp));

        using var littleCash = Open(level: 0, money: 5, cards: 5000);
        littleCash.Tap(LevelUp);
        var view = littleCash.WaitUntil(view => view.Shows("现金数目不足"));
        Assert.Equal((5, "Lv.1"), (view.Money, view.Text("TxtRich_lvup")));
    }

    private static Scenario Open(int level, int money, int cards)
    {
        var save = Saves.Fresh().With(new { ktvLv = level, playerMoney = money, cardNum = cards });
        var game = Scenario.Playing(save.With(new { levelID = Sources.RowCount("KtvNickName") - 1 }, "CoreDataSec"));
        game.Tap("Btn_LvUp");
        game.WaitUntil(view => view.CanTap("Btn_Detail"));
        return game;
    }

    private static Scenario OpenWithTheExplanation()
    {
        var game = Open(level: 0, money: 2_000_000, cards: 5000);
        game.Tap("Btn_Detail");
        game.WaitUntil(view => view.Shows("每升一级"));
        return game;
    }

    private static void Reopen(Scenario game)
    {
        // The old window must be gone first, or the wait at the end could be met by it before the
        // new one opens.
        game.WaitUntil(view => !view.CanTap("Btn_Detail"));
        game.Tap("Btn_LvUp");
        game.WaitUntil(view => view.CanTap("Btn_Detail"));
    }
}
