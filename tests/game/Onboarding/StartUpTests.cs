/*
 * Plays the opening of the game: the agreement, the story and the tutorial, and what a start does
 * with an old save or on a later day. The scenario in m_game carries a whole test, and each start
 * in it works from what the preceding Kill, Quit or Restart left saved, so the steps cannot be
 * reordered. xunit creates the class anew for each test case and disposes it afterwards, which
 * keeps one case's scenario away from the next.
 */
namespace Nightingale.Game.Tests.Onboarding;

public sealed class StartUpTests : IDisposable
{
    private readonly Scenario m_game = new();

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void The_agreement_is_asked_until_it_is_accepted_and_the_story_until_it_has_ended()
    {
        m_game.Step("nothing starts without the agreement", () =>
        {
            m_game.WaitUntil(view => view.CanTap("Btn_agree"));
            m_game.Wait(5);
            // The back key must not slip past the agreement, so the money label has to stay
            // absent.
            m_game.Do("back");
            Assert.Null(m_game.Look().Text("TxtRich_moneyNum"));
            m_game.Restart();
        });
        m_game.Step("read the policy, then agree", () =>
        {
            m_game.Tap("Btn_privacyXieyi");
            m_game.Tap("Btn_close");
            m_game.Tap("Btn_agree");
            m_game.Kill();
        });
        m_game.Step("the second start goes straight to the story", () =>
        {
            m_game.Tap("Btn_SkipAll");
            m_game.Kill();
        });
        m_game.Step("the third goes straight to the tutorial", () =>
            Assert.False(m_game.WaitUntil(view => view.GuideStep == 0).Shows("第一章")));
    }

    [Fact]
    public void The_oldest_saves_lose_their_main_record_once_and_resume_the_new_tutorial()
    {
        var save = Pupil.ResumingAt(7, Saves.Middle());
        // Without both flags the main record is replaced: the purse ends at 100 and step 7 becomes
        // step 18.
        save.Bools.Remove("524newversion");
        save.Bools.Remove("61newversion");
        m_game.From(save).Tap("Btn_agree");
        m_game.WaitUntil(view => view.GuideStep == 18);
        m_game.Quit();

        var upgraded = m_game.Saved;
        Assert.Equal(100, (int)upgraded.Core["playerMoney"]!);
        Assert.True(upgraded.Bools["AutoSpawnGuest"] && upgraded.Bools["AutoOpenContinuousIncome"]);

        // 777 differs from the 100 of the reset, so a second loss of the record would show here.
        Assert.Equal("777", m_game.From(upgraded.With(new { playerMoney = 777 })).RunToHud().Look().Text("TxtRich_moneyNum"));
        new Pupil(m_game).FinishTutorial();
    }

    /// <summary>
    /// Counted from noon, 11:55 stops five minutes short of midnight, with 2 spins on day 1; 12:00
    /// reaches it, for 8 spins on day 2.
    /// </summary>
    [Theory]
    [InlineData("11:55", 2, 1)]
    [InlineData("12:00", 8, 2)]
    public void The_first_start_after_local_midnight_refills_the_wheel_and_counts_a_day(string sinceNoon, int spins, int day)
    {
        m_game.From(Saves.Middle().With(new { spinWheelNum = 2 }));
        m_game.Clock += TimeSpan.Parse(sinceNoon, null);
        m_game.RunToHud().Restart();
        m_game.RunToHud().Quit();

        Assert.Equal((spins, day), ((int)m_game.Saved.Core["spinWheelNum"]!, m_game.Saved.Ints["playDay"]));
    }

    [Fact]
    public void A_new_day_opens_with_the_idle_income_and_then_the_calendar()
    {
        m_game.From(Saves.Middle()).Clock += TimeSpan.FromDays(1);

        m_game.Tap("Btn_1Mult");

        m_game.WaitUntil(view => view.Shows("经营第2天"));
    }
}
