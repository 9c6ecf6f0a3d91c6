/*
 * Resumes the tutorial from saves that do not fit their checkpoint: nothing left to spend,
 * purchases already made, guests already in, or an older version of the steps. Pupil.ResumingAt
 * prepares the save, From loads it into a scenario, and FinishTutorial has to reach the end
 * regardless.
 */
namespace Nightingale.Game.Tests.Onboarding;

public sealed class TutorialCheckpointTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    [InlineData(11)]
    public void A_player_with_nothing_left_is_given_what_each_step_needs(int checkpoint)
    {
        // Every amount is set to 0, so the tutorial can finish only if the game itself supplies
        // what a step uses up.
        var save = Saves.Fresh().With(new { playerMoney = 0, incomeCash = 0, speedUptimer = 0, spinWheelNum = 0 });
        using var game = new Scenario().From(Pupil.ResumingAt(checkpoint, save));
        var pupil = new Pupil(game);

        pupil.FinishTutorial();

        pupil.AssertFreeToPlay();
    }

    [Fact]
    public void Purchases_that_were_saved_before_their_checkpoints_are_not_asked_for_again()
    {
        var save = Saves.Fresh().With(new { rooms = Saves.Rooms(0), unLockedMusicId = Enumerable.Range(0, 2) });
        using var game = new Scenario().From(Pupil.ResumingAt(0, save));
        var pupil = new Pupil(game);

        pupil.FinishTutorial();

        pupil.AssertFreeToPlay();
        // The save already holds room 0 and songs 0 and 1; buying one again would raise this
        // total.
        Assert.Equal(0, (int)game.Saved.Core["playerMoneyConsume"]!);
    }

    [Fact]
    public void Guests_who_came_before_they_were_invited_do_not_block_it()
    {
        var save = Pupil.ResumingAt(4, Saves.Fresh().With(new { rooms = Saves.Rooms(0) }));
        save.Bools["AutoSpawnGuest"] = true;
        using var game = new Scenario().From(save);
        game.Wait(120);

        new Pupil(game).FinishTutorial();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_upgraded_save_resumes_at_step_18_amid_guests_and_popups(bool finishedGame)
    {
        var save = Pupil.ResumingAt(7, finishedGame ? Saves.Late() : Saves.Middle());
        // Dropping this flag alone moves the step from 7 to 18 but keeps the main record, which
        // the closing ktvLv comparison checks.
        save.Bools.Remove("61newversion");
        save.Ints["FinalTaskPaid"] = finishedGame ? Sources.RowCount("Task") - 1 : -1;
        using var game = new Scenario().From(save);
        game.Clock += TimeSpan.FromDays(3);
        var pupil = new Pupil(game);

        Assert.Equal(18, game.WaitUntil(view => view.GuideStep is not null).GuideStep);
        game.Wait(200);
        pupil.FinishTutorial();

        pupil.AssertFreeToPlay();
        Assert.Equal((int)save.Core["ktvLv"]!, (int)game.Saved.Core["ktvLv"]!);
    }
}
