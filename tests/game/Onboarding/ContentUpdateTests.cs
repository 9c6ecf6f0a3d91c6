/*
 * Publishes altered content on a loopback server and lets the game update itself from it. The
 * first test walks through the dialogs in order: a failed fetch, a refusal, the download, play and
 * a restart. The second publishes content without its main scene and checks that the player gets a
 * page to quit from, with the save's money unchanged.
 */
namespace Nightingale.Game.Tests.Onboarding;

public sealed class ContentUpdateTests : IDisposable
{
    private readonly Scenario m_game = new();

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void The_dialogs_lead_through_a_download_whose_content_is_then_played()
    {
        using var update = new PublishedUpdate(content =>
        {
            Replace(Path.Combine(content, "tables/StoryTableConfig.csv"), "又加班到深夜", "更新过的故事");
            Replace(Path.Combine(content, "layouts/onboarding/StartingStoryWindow.xml"), "第一章", "新篇章");
        });
        m_game.Settings["contentUrl"] = update.Url;
        // Only one reply fails, so the Ok in the first step retries and gets the real version
        // list.
        update.FailOnce();

        m_game.Step("retry a failed fetch", () => Answer("获取服务器版本失败", "Ok"));
        m_game.Step("refusing the download quits", () =>
        {
            m_game.WaitUntil(view => view.Shows("发现内容更新"));
            m_game.TapToQuit("No");
        });
        m_game.Step("download", () =>
        {
            // The question comes back at the next start, so refusing it once does not settle it.
            Answer("发现内容更新", "Ok");
            m_game.WaitUntil(view => view.Shows("更新完成") && view.Shows(PublishedUpdate.Version) && view.Shows("100%"));
        });
        m_game.Step("play the new content at once", () =>
        {
            m_game.Tap("Btn_agree");
            m_game.WaitUntil(view => view.Shows("更新过的故事") && view.Shows("新篇章"));
        });
        m_game.Step("the next start has nothing to download", () =>
        {
            // No question is answered after this restart; the new story has to come up by itself.
            m_game.Restart();
            m_game.WaitUntil(view => view.Shows("更新过的故事") && view.Shows("新篇章"));
        });
    }

    [Fact]
    public void A_main_scene_that_fails_to_load_is_logged_and_explained_and_costs_no_progress()
    {
        using var update = new PublishedUpdate(content => File.Delete(Path.Combine(content, "scenes/Main.xml")));
        m_game.From(Saves.Middle()).Settings["contentUrl"] = update.Url;
        m_game.Tolerate("Main");

        var page = m_game.WaitUntil(view => view.CanTap("Btn_quit"));

        Assert.Contains(page.Errors, error => error.Contains("The main scene did not load", StringComparison.Ordinal));
        m_game.Wait(5);
        // Even five seconds later there is no money label, so the game has not gone on behind the
        // page.
        Assert.Null(m_game.Look().Text("TxtRich_moneyNum"));
        m_game.TapToQuit("Btn_quit");
        Assert.Equal((int)Saves.Middle().Core["playerMoney"]!, (int)m_game.Saved.Core["playerMoney"]!);
    }

    private static void Replace(string file, string text, string by) =>
        File.WriteAllText(file, File.ReadAllText(file).Replace(text, by, StringComparison.Ordinal));

    /// <summary>
    /// Waits for the question first, because two dialogs share the button Ok and a tap must not
    /// reach the wrong one.
    /// </summary>
    private void Answer(string question, string button)
    {
        m_game.WaitUntil(view => view.Shows(question));
        m_game.Tap(button);
    }
}
