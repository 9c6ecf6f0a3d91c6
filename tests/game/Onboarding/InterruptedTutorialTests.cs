namespace Nightingale.Game.Tests.Onboarding;

/// <summary>Each way of ending the game takes some thirty starts, so each is a class, and classes run side by side.</summary>
public abstract class InterruptedTutorialTests(Action<Scenario> end)
{
    [Fact]
    public void It_finishes_when_the_game_ends_at_every_step()
    {
        using var game = new Scenario();
        var pupil = new Pupil(game);
        pupil.SkipToTutorial();

        pupil.FinishTutorial(interrupt: () => end(game));

        pupil.AssertFreeToPlay();
        Assert.Single(game.Saved.Core["rooms"]!.AsArray());
        Assert.Equal("[0,1]", game.Saved.Core["unLockedMusicId"]!.ToJsonString());
    }

    public sealed class Quit() : InterruptedTutorialTests(game => game.Quit());

    public sealed class Killed() : InterruptedTutorialTests(game => game.Kill());
}
