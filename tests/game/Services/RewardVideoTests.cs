/*
 * Pins down when a rewarded video pays out and what a crash during one leaves in the save. Both
 * tests start in a running game and reach the video through the double-income window.
 */
namespace Nightingale.Game.Tests.Services;

public sealed class RewardVideoTests
{
    private const string Granted = "结账收入翻倍";

    [Fact]
    public void TheDefaultGameGrantsARewardOnlyForAWholeVideo()
    {
        using var game = Scenario.Playing(Saves.Middle());
        game.Step("no ad shows unasked", () =>
        {
            game.Wait(5);
            Assert.False(game.Look().Shows("广告"));
        });
        game.Step("skip a video", () =>
        {
            game.Tap("Btn_DoubleMoney");
            game.Tap("Btn_ads");
            game.Tap("Btn_skip");
            game.Wait(1);
            Assert.False(game.Look().Shows(Granted));
        });
        game.Step("watch the next", () =>
        {
            game.Tap("Btn_ads");
            // The reward must be absent after 4 seconds and present within 3 more, so it can come
            // neither at the start nor long after the end.
            game.Wait(4);
            Assert.False(game.Look().Shows(Granted));
            game.WaitUntil(view => view.Shows(Granted) && view.CanTap("Btn_head"), within: 3);
        });
    }

    [Fact]
    public void ACrashDuringAVideoLeavesTheMusicOn()
    {
        using var game = Scenario.Playing(Saves.Middle());
        game.Step("start a video", () =>
        {
            game.Wait(2);
            game.Tap("Btn_DoubleMoney");
            game.Tap("Btn_ads");
            game.WaitUntil(view => view.CanTap("Btn_skip"));
        });
        game.Kill();
        // Had the video's silence been written into the music setting, the killed game would have
        // left false here.
        Assert.True(game.Saved.Bools["IsBgmEnable"]);
    }
}
