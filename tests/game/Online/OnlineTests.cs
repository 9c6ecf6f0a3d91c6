/*
 * Checks how the venue depends on the online services: a normal login with a rewarded video, a
 * garbage answer from the switch service, and an answer that arrives before the venue is built.
 * LoopbackServices plays the remote side, and Serve has to change the scenario's settings before
 * the game is run to the HUD. The left arrow is the visible sign that the full module is open.
 */
using Nightingale.Platform;

namespace Nightingale.Game.Tests.Online;

public sealed class OnlineTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheGameLogsInOpensTheFullModuleAndPaysForAVideo(bool overSocket)
    {
        using var services = new LoopbackServices();
        using var game = new Scenario().From(Saves.Middle());
        if (overSocket)
        {
            services.Serve(game.Settings);
        }

        game.Step("the full module opens", () => game.RunToHud().WaitUntil(view => view.CanTap("Btn_Go_arrowLeft")));
        game.Step("a video doubles the income", () =>
        {
            game.Tap("Btn_DoubleMoney");
            game.Tap("Btn_ads");
            game.WaitUntil(view => view.Shows("结账收入翻倍，持续5分钟"));
        });
        game.Step("the login is saved", () =>
        {
            game.Quit();
            Assert.Matches("^[0-9a-f]{32}$", game.Saved.Strings["open_uid"]);
            // With Serve the count must be exactly 7, so a dropped or repeated call fails; without
            // it the server must see nothing.
            Assert.Equal(overSocket ? 7 : 0, services.Server.Requests.Count);
        });
    }

    [Fact]
    public void TheVenueOpensWithoutTheFullModuleWhenTheSwitchServiceSendsGarbage()
    {
        using var services = new LoopbackServices { Intercept = _ => ServiceAnswer.Html("<h1>Sign in to this network</h1>") };
        using var game = new Scenario().From(Saves.Middle());
        services.Serve(game.Settings);
        game.Tolerate("获取");

        game.Step("the player is told", () => game.RunToHud().WaitUntil(view => view.Shows("请尝试重启。"), within: 12));
        game.Step("play goes on", () =>
        {
            game.Tap("Buttons/Ok");
            // Decorating is available while the reward button is not: play continues without the
            // parts that need an answer.
            Assert.False(game.WaitUntil(view => view.CanTap("Btn_zhaungxiu")).CanTap("Btn_reward"));
        });
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AnAnswerThatComesBeforeTheVenueTakesEffectOnceItIsBuilt(int fullModule)
    {
        // Three dollar signs make three braces open a value, so the JSON's own braces stay
        // literal; for 1 the data reads {"IsOpenFullModule":1}.
        var answer = ServiceAnswer.Json($$$"""{"status":1000,"data":{"IsOpenFullModule":{{{fullModule}}}}}""");
        using var services = new LoopbackServices { Intercept = request => request.Url.Query.Contains("FullModule") ? answer : null };
        using var game = new Scenario().From(Saves.Middle());
        services.Serve(game.Settings);
        game.Clock += TimeSpan.FromHours(3);

        game.Step("the income is shown", () =>
        {
            // The income window stands in front of the venue until it is closed, which gives the
            // answer time to arrive first.
            game.RunToHud().WaitUntil(view => view.Text("TxtRich_CanTakeCash") is { } text && !text.EndsWith("：4200"));
            game.Tap("Btn_Close");
        });
        // Btn_reward is awaited in both rows, so a missing arrow means the answer was 0 and not
        // that none has come.
        game.Step("only the full module has side parts", () =>
            Assert.Equal(fullModule == 1, game.WaitUntil(view => view.CanTap("Btn_reward")).CanTap("Btn_Go_arrowLeft")));
    }
}
