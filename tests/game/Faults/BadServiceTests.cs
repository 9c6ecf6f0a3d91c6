/*
 * Plays the middle save while the online services are gone, late, incomplete or answering
 * nonsense, and checks that the venue still works. The game process starts with the first command,
 * so each test arranges its services, settings and clock before the first step. Most tests end
 * with a Checkup.
 */
using Nightingale.Game.Tests.Onboarding;
using Nightingale.Platform;

namespace Nightingale.Game.Tests.Faults;

public sealed class BadServiceTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so every case has its own game and data
    /// folder.
    /// </summary>
    private readonly Scenario m_game = new Scenario().From(Saves.Middle());

    public BadServiceTests() => m_game.Tolerate("获取");

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void WithNothingListeningTheVenueIsPlayedWithoutItsExtras()
    {
        // The services are disposed before the first step starts the game, so the settings lead to
        // servers that no longer listen.
        using (var gone = new LoopbackServices())
        {
            gone.Serve(m_game.Settings);
        }

        m_game.Step("the player is told", () => m_game.RunToHud().WaitUntil(view => view.Shows("网络错误"), within: 12));
        m_game.Step("play goes on", () => new Checkup(m_game).AssertPlayable(hasSideParts: false));
    }

    [Fact]
    public void ALateSwitchOpensTheExtrasOverWhateverIsOpen()
    {
        // Declared before the services so that it is disposed after them, as their handlers wait
        // on it.
        using var mayAnswer = new ManualResetEventSlim();
        using var services = new LoopbackServices
        {
            Intercept = _ => mayAnswer.Wait(TimeSpan.FromMinutes(5)) ? null : ServiceAnswer.NotFound,
        };
        services.Serve(m_game.Settings);
        // The save was last played at the default start, so the player now returns after a day.
        m_game.Clock += TimeSpan.FromDays(1);

        m_game.Step("play does not wait", () =>
        {
            // This must work while every answer is still held back.
            m_game.RunToHud().Tap("Btn_head");
            m_game.Wait(4);
        });
        m_game.Step("the answers come after their time-out", () =>
        {
            mayAnswer.Set();
            // The settings window opened earlier must still be there when the income window
            // appears.
            m_game.WaitUntil(view => view.IsOpen("ContinuouMoneyIncomeWindow") && view.IsOpen("SettingWindow"));
        });
        m_game.Step("play goes on", () => new Checkup(m_game).AssertPlayable());
    }

    [Fact]
    public void AnUpdateThatNeverArrivesIsExplainedAndEndsOnceItDoes()
    {
        using var update = new PublishedUpdate(content =>
            File.WriteAllText(Path.Combine(Directory.CreateDirectory($"{content}/templates").FullName, "Extra.xml"), "<Node />"));
        m_game.Settings["contentUrl"] = update.Url;
        m_game.Tolerate("Download Error");
        // The version list stays on the server, so the game learns of an update whose files it
        // cannot fetch. The copy is needed to put them back later.
        var bundles = update.Server.Files.Where(file => !file.Key.EndsWith("/versions.bundle", StringComparison.Ordinal)).ToList();
        bundles.ForEach(file => update.Server.Files.TryRemove(file));

        m_game.Step("the player is told", () =>
        {
            m_game.Tap("Buttons/Ok");
            m_game.WaitUntil(view => view.Shows("下载失败，正在重试"), within: 20);
        });
        m_game.Step("the files turn up", () =>
        {
            // The same process must recover by its own retries; there is no restart.
            bundles.ForEach(file => update.Server.Files[file.Key] = file.Value);
            m_game.RunToHud();
        });
    }

    [Theory]
    [InlineData("""{"status":1000,"data":{}}""")]
    [InlineData("""{"status":1000,"data":{"open_uid":"\u0000<b>","uid":-1,"rank_list":[null,null],"playerMoney":0,"update_flag":true}}""")]
    public void AnAccountServiceThatLiesChangesNothingInTheVenue(string lie)
    {
        using var services = new LoopbackServices
        {
            Intercept = request =>
                request.Url.AbsolutePath.StartsWith("/quarrion", StringComparison.Ordinal) ? ServiceAnswer.Json(lie) : null,
        };
        services.Serve(m_game.Settings);

        m_game.Step("turn down any update", () =>
        {
            // Gives the answers time to arrive. An update prompt may or may not follow, so it is
            // declined only if its button can be tapped.
            m_game.RunToHud().Wait(12);
            if (m_game.Look().CanTap("Buttons/No"))
            {
                m_game.Do("back");
                m_game.Wait(1);
            }
        });
        m_game.Step("play goes on", () => new Checkup(m_game).AssertPlayable());
        m_game.Step("and after a restart", () =>
        {
            m_game.Restart();
            // The save began with 28,600 and the checkup saw a guest pay, so a larger sum shows
            // that the earnings survived.
            Assert.True(m_game.RunToHud().Look().Money > (int)Saves.Middle().Core["playerMoney"]!);
        });
    }
}
