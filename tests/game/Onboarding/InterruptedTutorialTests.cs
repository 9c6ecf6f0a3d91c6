namespace Nightingale.Game.Tests.Onboarding;

public sealed class InterruptedTutorialTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void It_finishes_when_the_game_ends_at_every_step(bool killed)
    {
        using var game = new Scenario();
        var pupil = new Pupil(game);
        pupil.SkipToTutorial();

        pupil.FinishTutorial(interrupt: killed ? game.Kill : game.Quit);

        pupil.AssertFreeToPlay();
        Assert.Single(game.Saved.Core["rooms"]!.AsArray());
        Assert.Equal("[0,1]", game.Saved.Core["unLockedMusicId"]!.ToJsonString());
    }
}
