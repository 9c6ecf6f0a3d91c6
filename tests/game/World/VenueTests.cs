/*
 * Follows the venue through its main cycles: a guest's visit by hand, visits run by staff, a
 * breakdown and its repair, income while away, and the rich visitor. Tests of earnings start from
 * OneRoom, whose purse and idle income are 0, so the totals they check are what was earned in the
 * test. SavedMoney quits the game to read the save and therefore comes last. LateGame supplies a
 * late venue for the breakdown.
 */
using System.Globalization;
using Nightingale.Game.Tests.Driver;

namespace Nightingale.Game.Tests.World;

public sealed class VenueTests
{
    private const int FirstSongIncome = 40;
    /// <summary>
    /// Adds the cash of the four pieces in row 0 of the table; the sum is the income of one minute,
    /// from which both idle income and the rich visitor's payments are worked out.
    /// </summary>
    private static int FirstRoomIncomePerMinute =>
        new[] { "Sofa", "Tv", "Table", "Environment" }.Sum(piece => Sources.Number("RoomItem", 0, $"{piece}AddIncomeCash"));

    [Fact]
    public void AGuestsWholeVisitWorksByTapsAlone()
    {
        using var game = Scenario.Playing(OneRoom());
        game.Step("hand over the song", () => Serve(game, "MUSIC", "SongBubble", then: "USE"));
        game.Step("collect the cash", () => Serve(game, "CASH", "CashBubble", then: "CLEAN"));
        game.Step("clean", () => Serve(game, "CLEAN", "CleanBubble", then: "RDY"));
        Assert.Equal(FirstSongIncome, SavedMoney(game));
    }

    [Fact]
    public void StaffRunTheRoomAloneAndTireRestAndReturn()
    {
        using var game = Scenario.Playing(OneRoom().With(new { staffInfo = Saves.Staff(level: 0, 0, 2, 6) }));
        foreach (var state in new[] { "MUSIC", "USE", "CASH", "CLEAN", "RDY" })
        {
            game.Step($"reach {state}", () => game.WaitUntil(view => view.Rooms[0] == state, within: 40));
        }

        game.Step("they go off duty", () => game.WaitUntil(view => view.Shows("下班咯"), within: 150));
        game.Step("the room waits for them", () =>
        {
            game.Wait(30);
            Assert.Contains(game.Look().Rooms[0], new[] { "MUSIC", "CASH", "CLEAN" });
        });
        game.Step("they come back", () => game.WaitUntil(view => view.Rooms[0] == "RDY", within: 100));
        // With 40 a song this allows 120 to 400, which leaves room for the number of visits to
        // vary.
        Assert.InRange(SavedMoney(game), 3 * FirstSongIncome, 10 * FirstSongIncome);
    }

    [Fact]
    public void ARoomBreaksAndTheRepairerMendsIt()
    {
        using var game = Scenario.Playing(LateGame());
        var room = -1;
        game.Step("a room breaks", () =>
        {
            // Looks once a minute; IndexOf gives -1 until a room is broken, and the range check
            // fails the test when minutes reaches 61.
            for (var minutes = 0; (room = game.Look().Rooms.ToList().IndexOf("BROKEN")) < 0; minutes++)
            {
                Assert.InRange(minutes, 0, 60);
                game.Wait(60);
            }
        });
        game.Step("send the repairer", () =>
        {
            game.Tap($"Room{room}/RepairBubble");
            game.Tap("Btn_Sure");
            game.WaitUntil(view => view.Shows("修理工正在赶来"));
            game.WaitUntil(view => !view.Shows("修理工正在赶来"), within: 30);
        });
        // The count starts when the message of his coming disappears. Still broken after 19
        // seconds and mended at most 2 later puts the repair at about 19 to 21 seconds.
        game.Step("it takes twenty seconds", () =>
        {
            game.Wait(19);
            Assert.Equal("BROKEN", game.Look().Rooms[room]);
            game.WaitUntil(view => view.Rooms[room] != "BROKEN", within: 2);
        });
    }

    [Fact]
    public void IdleIncomeCountsWholeMinutesAwayAndNothingForAClockSetBack()
    {
        using var game = Scenario.Playing(OneRoom());
        (string Name, int SecondsAway, int Income)[] absences =
        [
            ("ten minutes", 600, 10 * FirstRoomIncomePerMinute),
            ("a clock set back", -30, 10 * FirstRoomIncomePerMinute),
            ("a minute after that", 60, 11 * FirstRoomIncomePerMinute),
            ("a year, up to the venue's limit", 365 * 86400, Sources.Number("KTVShop", 0, "CurrentInComLimit")),
        ];
        foreach (var (name, seconds, income) in absences)
        {
            game.Step(name, () =>
            {
                game.Do($"away {seconds}");
                game.Wait(1.5);
                Assert.Equal(income, int.Parse(game.Look().Text("Board/Income")!.Split('\n')[1], CultureInfo.InvariantCulture));
            });
        }
    }

    [Fact]
    public void TheRichVisitorPaysForSpacedTapsWhileHeStays()
    {
        using var game = Scenario.Playing(OneRoom());
        game.Step("he is introduced after five minutes", () =>
        {
            game.Wait(290);
            Assert.False(game.Look().CanTap("TuHao"));
            game.Tap("Btn_Close", within: 15);
            game.Wait(3);
        });
        game.Step("three taps, two of them too close", () =>
        {
            // These taps fall at about 0, 0.1 and 0.5 seconds, and the one in the next step 11
            // seconds after the last. Four taps thus bring two payments.
            foreach (var pause in new[] { 0.1, 0.4, 11 })
            {
                game.Do("tap TuHao");
                game.Wait(pause);
            }
        });
        game.Step("his stay is over", () =>
        {
            game.Do("tap TuHao");
            game.WaitUntil(view => view.Shows("下次再来"), within: 1);
            game.WaitUntil(view => !view.CanTap("TuHao"), within: 20);
        });
        // Halving happens in whole numbers before doubling: 25 a minute would give 12 a payment
        // and 24 in all, not 25.
        Assert.Equal(2 * (FirstRoomIncomePerMinute / 2), SavedMoney(game));
    }

    /// <summary>Everything bought, and the rich visitor known, so that no window opens by itself.</summary>
    internal static SaveFile LateGame()
    {
        var save = Saves.Late();
        save.Bools["NewRichMan"] = true;
        return save;
    }

    private static SaveFile OneRoom() => Saves.Fresh().With(new { rooms = Saves.Rooms(0), playerMoney = 0, incomeCash = 0 });

    private static void Serve(Scenario game, string state, string bubble, string then)
    {
        game.WaitUntil(view => view.Rooms[0] == state, within: 40);
        game.Tap($"Room0/{bubble}");
        game.WaitUntil(view => view.Rooms[0] == then, within: 1);
    }

    private static int SavedMoney(Scenario game)
    {
        game.Quit();
        return (int)game.Saved.Core["playerMoney"]!;
    }
}
