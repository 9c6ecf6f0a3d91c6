/*
 * Drives the repair window of a venue with a broken room, once without the repairman and once with
 * him out of charges. Both tests enter through OpenOnABrokenRoom, which edits a late save, lets
 * the venue run until a room breaks and opens the window from its bubble. The second test then
 * moves the clock and reads the window's texts. Its last step quits the game first, because the
 * charge left over is read from the save.
 */
using Nightingale.Game.Tests.Driver;

namespace Nightingale.Game.Tests.Windows;

public sealed class RepairScenarios
{
    private const string Broken = "BROKEN";

    [Fact]
    public void WithoutARepairmanOnlyAVideoRepairs()
    {
        using var game = OpenOnABrokenRoom(Saves.Staff(level: 4, 0, 1, 2, 3, 6));
        var view = game.Look();
        Assert.True(view.Shows("您还没有修理工"));
        Assert.False(view.CanTap("Btn_Sure"));

        game.Tap("Btn_Ads");
        game.WaitUntil(view => view.Shows("号包厢修理完毕!"));
    }

    [Fact]
    public void ChargesComeBackWithTimeButNotWithAClockSetBack()
    {
        // At this level he keeps two charges.
        var period = Sources.Number("StaffData", 21, "RepairFillTimer");
        var minutes = period / 60;
        using var game = OpenOnABrokenRoom(Saves.Staff(level: 1, 0, 1, 2, 3, 6, 9), charges: 0);
        game.Step("the clock is set back", () =>
        {
            game.Do("away -86400");
            game.Wait(1);
            var view = game.Look();
            Assert.Equal("可用修理次数：0/2", view.Text("TxtRich_RepairInfo"));
            // With a period of 600 seconds the pattern takes 10:00 or 09:50 to 09:59, so a few
            // elapsed seconds pass, while a day added to the wait by the clock set back would not.
            Assert.Matches($"^({minutes:00}:00|{minutes - 1:00}:5.)后修理次数\\+1$", view.Text("TxtRich_RepairCountAdd"));
            Assert.False(view.CanTap("Btn_Sure"));
        });
        game.Step("one period and a half, then a long time", () =>
        {
            // The half period left over is not credited: one charge comes back and the countdown
            // starts again at a full period.
            game.Do($"away {period * 3 / 2}");
            game.WaitUntil(view => view.Shows("可用修理次数：1/2") && view.Shows($"{minutes:00}:00"), within: 1);
            game.Do("away 7200");
            game.WaitUntil(view => view.Shows("可用修理次数：2/2") && !view.Shows("后修理次数"), within: 1);
        });
        game.Step("he is sent", () =>
        {
            game.Tap("Btn_Sure");
            game.WaitUntil(view => !view.Rooms.Contains(Broken), within: 60);
            game.Quit();
            Assert.Equal(1, (int)game.Saved.Core["staffInfo"]!["repairCount"]!);
        });
    }

    /// <summary>Lets the staff run the venue until a room breaks. No charge is regained meanwhile.</summary>
    private static Scenario OpenOnABrokenRoom(object staff, int charges = 1)
    {
        var save = Saves.Late().With(new { staffInfo = staff });
        save.Bools["NewRichMan"] = true;
        save.Core["staffInfo"]!["repairCount"] = charges;
        save.Core["staffInfo"]!["addRepairCountTimer"] = uint.MaxValue;
        var game = Scenario.Playing(save);
        for (var minutes = 0; minutes < 120 && !game.Look().Rooms.Contains(Broken); minutes++)
        {
            game.Wait(60);
        }

        game.Tap("RepairBubble");
        game.WaitUntil(view => view.CanTap("Btn_Ads"));
        return game;
    }
}
