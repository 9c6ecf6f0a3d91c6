/*
 * Shops through the management window for rooms, furniture, songs and staff, and checks prices,
 * order, refusals and what is saved. Managing starts a game from a save and opens the window; most
 * tests use the save from Venue, where shopping alone moves the money. Prices are read from the
 * screen before the purchase and compared with the saved purse after Quit, so the tests hold
 * whatever the tables charge. Furniture, Number and ShowsIn turn rows and labels into the paths
 * that the view uses.
 */
using System.Globalization;

namespace Nightingale.Game.Tests.Windows;

public sealed class ManagementTests
{
    private const int Cash = 50_000_000;
    private const string NextRoom = "Go_nextRoom/Title/Button_title";

    [Fact]
    public void RoomsUnlockInOrderAndOnlyForTheirPrice()
    {
        using var game = Managing(Saves.Fresh());
        // The price has to be read now, because after the purchase the next room is on offer.
        var price = Number(game, "Cost/Price");
        // Rooms count from 0 in paths but from 1 in messages: tapping Room2 asks for number 2,
        // which is Room1.
        game.Tap("Room2_TitleLock/Button_title");
        game.WaitUntil(view => view.Shows("请先解锁2号包厢"));

        game.Tap(NextRoom);
        // Buying a room closes the window, so it must be opened again before the next attempt.
        game.WaitUntil(view => !view.CanTap("Btn_ss"));
        Open(game);
        game.Tap(NextRoom);
        game.WaitUntil(view => view.Shows("现金数目不足"));

        // Tapping the title of an open room folds its furniture away, and a second tap brings it
        // back.
        game.Tap("Room0_Title/Button_title");
        game.WaitUntil(view => !view.CanTap(Furniture("Sofa", 0)));
        game.Tap("Room0_Title/Button_title");
        game.WaitUntil(view => view.CanTap(Furniture("Sofa", 0)));

        game.Quit();
        Assert.Single(game.Saved.Core["rooms"]!.AsArray());
        // A fresh purse holds 100, and the refused second room must not have taken anything from
        // it.
        Assert.Equal(100 - price, (int)game.Saved.Core["playerMoney"]!);
    }

    [Fact]
    public void OnlyTheFirstOpeningIsFrozenAndAnEarlyCloseLeavesNoRowsBehind()
    {
        using var game = Scenario.Playing(Venue());
        game.Tap("Btn_zhaungxiu");
        // After 0.4 seconds the first opening is still frozen, so this back key must have no
        // effect and the window stays open.
        game.Wait(0.4);
        game.Do("back");
        game.Wait(1);
        var targets = game.Look().Targets;
        Assert.True(game.Look().CanTap(NextRoom));

        game.Do("back");
        // Each delay closes the window at a different point of its opening. Rows left over from an
        // unfinished one would appear as extra targets in the final comparison.
        foreach (var seconds in new[] { 0, 0.04, 0.1, 0.2 })
        {
            game.Tap("Btn_zhaungxiu");
            game.Wait(seconds);
            game.Tap("Btn_close");
        }

        Open(game);
        Assert.Equal(targets, game.Look().Targets);
    }

    [Fact]
    public void FurnitureIsBoughtLevelByLevelAndOlderLevelsStayUsable()
    {
        using var game = Managing(Venue());
        // Level 2 cannot be bought while level 1 is missing, so the offer has no buy button.
        game.Tap(Furniture("Desk", 2));
        Assert.False(game.WaitUntil(view => view.Shows("请先购买上一级")).CanTap("Btn_buy"));
        game.Tap("RoomItemDetailWindow/Panel/Board/Btn_close");

        game.Tap(Furniture("Desk", 1));
        var price = Number(game, "TxtRich_normalBtnMoneyNeed");
        var cards = Number(game, "TxtRich_normalIncrease");
        game.Tap("Btn_buy");
        game.WaitUntil(view => ShowsIn(view, "Room0_Desk/Levels/content/Level1", "使用中"));

        game.Tap(Furniture("Desk", 0));
        game.Tap("Btn_use");
        // Level 1 changes from in use to merely owned, which shows that level 0 is in use again.
        game.WaitUntil(view => ShowsIn(view, "Room0_Desk/Levels/content/Level1", "已拥有"));

        game.Quit();
        var save = game.Saved.Core;
        // The desk is the third entry: its highest owned level stays 1 while the level in use
        // returns to 0.
        Assert.Equal("[0,0,1,0]", save["rooms"]![0]!["itemTopLevel"]!.ToJsonString());
        Assert.Equal("[0,0,0,0]", save["rooms"]![0]!["itemUsingLevel"]!.ToJsonString());
        Assert.Equal((Cash - price, 1000 + cards), ((int)save["playerMoney"]!, (int)save["cardNum"]!));
    }

    [Fact]
    public void CardsFromOnePurchaseOpenOffersInOtherRows()
    {
        // The room starts one card short of the offer, so the cards that come with the sofa are
        // enough to open it.
        using var game = Managing(Venue().With(new { cardNum = Sources.Number("RoomItem", 1, "EnvironmentUnLockNeedCard") - 1 }));
        const string Offer = "Room0_Environment/Levels/content/Level1/Button_itemroomSingleItem/Go_ImageCanBuy";
        Assert.DoesNotContain(game.Look().Texts.Keys, path => path.Contains(Offer, StringComparison.Ordinal));
        game.Tap(Furniture("Sofa", 1));
        game.Tap("Btn_buy");
        // The window stays open all the while, so the other row must refresh without being
        // reopened.
        game.WaitUntil(view => view.Texts.Keys.Any(path => path.Contains(Offer, StringComparison.Ordinal)));
    }

    [Fact]
    public void WithoutCashNothingIsBought()
    {
        using var game = Managing(Venue().With(new { playerMoney = 1 }));
        (string Tab, string Cell, string Button)[] purchases =
        [
            ("Btn_ss", Furniture("Sofa", 1), "Btn_buy"),
            ("Btn_gd", "Song1/Button_item", "Btn_normal"),
            ("Btn_gd", "Song0/Button_item", "Btn_upgrade"),
            ("Btn_yg", "Staff0/Button_staffBtn", "Btn_Hire"),
        ];
        foreach (var (tab, cell, button) in purchases)
        {
            game.Step(button, () =>
            {
                game.Tap(tab);
                game.Tap(cell);
                game.Tap(button);
                game.WaitUntil(view => view.Shows("现金数目不足"));
                // The message has to fade before the next purchase, or the next wait would be met
                // by the old one.
                game.WaitUntil(view => !view.Shows("现金数目不足"));
            });
        }

        game.Quit();
        var save = game.Saved.Core;
        // The refusals must leave the purse and the cards as they were, since some purchases also
        // bring cards.
        Assert.Equal((1, 1000), ((int)save["playerMoney"]!, (int)save["cardNum"]!));
        Assert.Equal("[0]", save["unLockedMusicId"]!.ToJsonString());
        Assert.Empty(save["staffInfo"]!["cashiers"]!.AsArray());
    }

    [Fact]
    public void ASongIsBoughtAndRaisedToItsBestQuality()
    {
        using var game = Managing(Venue());
        game.Tap("Btn_gd");
        game.Tap("Song1/Button_item");
        game.Tap("Btn_normal");
        foreach (var step in new[] { "标准清晰度至高清", "高清清晰度至无损" })
        {
            game.Tap("Song1/Button_item");
            game.WaitUntil(view => view.Shows(step));
            game.Tap("Btn_upgrade");
        }

        game.WaitUntil(view => ShowsIn(view, "Song1", "已拥有") && ShowsIn(view, "Song1", "3"));
        game.Quit();
        // Each quality is stored under an id of its own: the purchase adds 1 and the two upgrades
        // add 13 and 25.
        Assert.Equal("[0,1,13,25]", game.Saved.Core["unLockedMusicId"]!.ToJsonString());
    }

    [Fact]
    public void HiringNeedsCards()
    {
        using var game = Managing(Venue().With(new { cardNum = 0 }));
        game.Tap("Btn_yg");
        game.Tap("Staff9/Button_staffBtn");
        game.Tap("Btn_Hire");
        Assert.False(game.WaitUntil(view => view.Shows("VIP数不够!")).Shows("体力:"));
        // The refusal comes from the cards alone, as there is plenty of cash, and it must cost
        // nothing.
        Assert.Equal(Cash, Number(game, "Counter/Cash"));
    }

    [Fact]
    public void AHireIsPromotedAfterWorkingOrAfterAVideoUpToTheTopLevel()
    {
        using var game = Managing(Venue());
        game.Tap("Btn_yg");
        game.Tap("Staff2/Button_staffBtn");
        // The same label gives the price of hiring and later of each promotion, so it is read
        // before every payment.
        var spent = Number(game, "TxtRich_LvUpNeedMoney");
        game.Tap("Btn_Hire");
        game.Tap("Staff2/Button_staffBtn");

        game.Step("a skipped video makes up no time, but waiting does", () =>
        {
            game.Tap("Btn_AddWorkDuration");
            game.Tap("Btn_skip");
            Assert.False(game.WaitUntil(view => view.CanTap("Btn_AddWorkDuration")).CanTap("Btn_LvUp"));
            // Ten minutes away count as working time, which makes the first promotion possible
            // without a video.
            game.Do("away 600");
            Promote(2);
        });

        // A hire starts at level 1 and waiting has brought level 2, so three videos lead to the
        // top level, 5.
        for (var level = 3; level <= 5; level++)
        {
            game.Tap("Btn_AddWorkDuration");
            Promote(level);
        }

        var top = game.Look();
        Assert.Equal("Max", top.Text("TxtRich_NextAbility"));
        Assert.False(top.CanTap("Btn_LvUp") || top.CanTap("Btn_AddWorkDuration"));
        Assert.True(ShowsIn(top, "Staff2", "Lv.Max"));
        game.Quit();
        // Saved levels count from 0, so the displayed level 5 is stored as 4.
        Assert.Equal(4, (int)game.Saved.Core["staffInfo"]!["cleaners"]![0]!["level"]!);
        Assert.Equal(Cash - spent, (int)game.Saved.Core["playerMoney"]!);

        void Promote(int level)
        {
            spent += Number(game, "TxtRich_LvUpNeedMoney");
            // The button becomes available only when the video has ended, hence the longer limit.
            game.Tap("Btn_LvUp", within: 15);
            game.WaitUntil(view => view.Text("TxtRich_StaffLv") == $"Lv:{level}");
        }
    }

    /// <summary>One bare room, with no guests to move the purse and no title left to interrupt the shopping.</summary>
    private static SaveFile Venue()
    {
        var save = Saves.Fresh().With(new { rooms = Saves.Rooms(0), playerMoney = Cash, cardNum = 1000 });
        // Rows count from 0, so this is the last title and no further one can be reached.
        save.With(new { levelID = Sources.RowCount("KtvNickName") - 1 }, "CoreDataSec");
        save.Bools["AutoSpawnGuest"] = false;
        return save;
    }

    private static Scenario Managing(SaveFile save) => Open(Scenario.Playing(save));

    private static Scenario Open(Scenario game)
    {
        game.Tap("Btn_zhaungxiu");
        // The wait outlasts the freeze of the first opening, during which input is ignored.
        game.Wait(1.2);
        return game;
    }

    private static string Furniture(string kind, int level) => $"Room0_{kind}/Levels/content/Level{level}/Button_itemroomSingleItem";

    private static int Number(Scenario game, string label) =>
        int.Parse(game.WaitUntil(view => view.Text(label) != null).Text(label)!, CultureInfo.InvariantCulture);

    private static bool ShowsIn(View view, string cell, string words) =>
        view.Texts.Any(text => text.Key.Contains($"/{cell}/", StringComparison.Ordinal) && text.Value == words);
}
