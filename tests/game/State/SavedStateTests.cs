/*
 * Covers two promises about saved state: a save with values outside the tables is repaired and
 * stays playable, and the reward for the last task survives a crash without being offered again.
 * Both tests compare what the game holds or saves afterwards with what it was given.
 */
using Nightingale.Game.Tests.Driver;

namespace Nightingale.Game.Tests.State;

public sealed class SavedStateTests
{
    [Fact]
    public void ASaveOutsideTheTablesIsBroughtIntoRangeAndPlayed()
    {
        // The bad values cover a number too high or too low, a null, a duplicate, an unknown id
        // and a list that is too short.
        var save = Saves.Middle()
            .With(new
            {
                ktvLv = 99,
                userInfo = (object?)null,
                unLockedMusicId = new[] { 2, 999 },
                rooms = new object?[] { new { roomIndex = 1, itemTopLevel = new[] { 9, -1 } }, null, new { roomIndex = 77 } },
                staffInfo = new
                {
                    cashiers = new[] { new { staffID = 0, level = 40 }, new { staffID = 0, level = 1 }, new { staffID = 55, level = 0 } },
                },
            })
            .With(new { taskID = 5000 }, "TaskCoreData")
            .With(new { levelID = -3 }, "CoreDataSec");
        using var game = new Scenario().From(save);
        game.Tolerate("The save was repaired");

        game.Step("the venue opens with the rooms up to the one that was saved", () =>
        {
            game.RunToHud().Wait(30);
            // Room 1 was saved without room 0, which is filled in, while room 77 is dropped; that
            // makes two open rooms.
            Assert.Equal(2, game.Look().Rooms.Count(state => state != "Lock"));
        });
        game.Step("what could be kept is kept", () =>
        {
            game.Quit();
            var core = game.Saved.Core;
            Assert.Equal("[0,2]", core["unLockedMusicId"]!.ToJsonString());
            // Level 9 comes down to 4, -1 goes up to 0, and the two missing entries become 0.
            Assert.Equal("[4,0,0,0]", core["rooms"]![1]!["itemTopLevel"]!.ToJsonString());
            Assert.Equal(4, (int)Assert.Single(core["staffInfo"]!["cashiers"]!.AsArray())!["level"]!);
            // Guests may pay during the 30 seconds of play, so the purse may grow but not shrink.
            Assert.True((int)core["playerMoney"]! >= (int)save.Core["playerMoney"]!);
        });
    }

    [Fact]
    public void TheLastTaskIsPaidOnceEvenAcrossACrash()
    {
        using var game = Scenario.Playing(Saves.Late());
        var before = game.Look();

        game.Step("take the reward", () =>
        {
            game.Tap("Btn_xiaomishu");
            game.Tap("Btn_GetReward");
            // The crash must come after the payment, and the closed window together with the
            // vanished button marks that moment.
            game.WaitUntil(view => !view.IsOpen("SecretaryMenuWindow") && !view.CanTap("Btn_xiaomishu"));
        });
        game.Step("after a crash the reward is kept and the secretary stays away", () =>
        {
            game.Kill();
            game.RunToHud().Wait(2);
            var after = game.Look();
            Assert.True(after.Money > before.Money || after.Diamonds > before.Diamonds);
            Assert.False(after.CanTap("Btn_xiaomishu"));
        });
    }
}
