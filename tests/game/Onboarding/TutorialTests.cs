/*
 * Takes new and resumed players through the tutorial, by orderly taps, by random input, and with a
 * switch service that fails or stays silent. The scenario in m_game drives the game, and m_pupil
 * plays the steps on that same scenario and records them in StepsSeen. That record shows whether
 * the wheel step came up, which depends on the switch service.
 */
using System.Net;
using System.Net.Sockets;

namespace Nightingale.Game.Tests.Onboarding;

public sealed class TutorialTests : IDisposable
{
    private const int WheelStep = 22;

    private readonly Scenario m_game = new();
    private readonly Pupil m_pupil;

    public TutorialTests() => m_pupil = new Pupil(m_game);

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void A_new_player_goes_from_the_logo_through_the_story_to_the_end_by_taps_alone()
    {
        m_game.Step("agree", () => m_game.Tap("Btn_agree"));
        m_game.Step("read the story", () =>
        {
            foreach (var chapter in new[] { "第一章", "第二章", "第三章" })
            {
                m_game.WaitUntil(view => view.Shows(chapter));
                m_game.Tap("Btn_SkipThisChapt");
                m_game.Tap("Btn_NextChapt");
            }
        });
        m_game.Step("learn", () => m_pupil.FinishTutorial());

        Assert.InRange(m_game.Look().Clock - m_game.Clock, TimeSpan.Zero, TimeSpan.FromMinutes(6));
        Assert.Contains(WheelStep, m_pupil.StepsSeen);
        m_pupil.AssertFreeToPlay();
        AssertBoughtOnce();
        Assert.Equal(1, (int)m_game.Saved.Record("TaskCoreData")["taskID"]!);
        Assert.Equal(8, (int)m_game.Saved.Core["spinWheelNum"]!);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Random_taps_drags_and_back_keys_cannot_derail_it(int seed)
    {
        // The assignment yields the seed, so the game and the random moves start from the same
        // number and a failing row can be repeated.
        var random = new Random(m_game.Seed = seed);
        m_pupil.SkipToTutorial();
        m_game.Do($"tap {random.Next(1080)} 1840");
        // The loop ends when GuideStep is null, so without this wait it could end before the
        // tutorial has begun.
        m_game.WaitUntil(view => view.GuideStep is not null);
        for (var (moves, view) = (0, m_game.Look()); view.GuideStep is not null; moves++, view = m_game.Look())
        {
            Assert.True(moves < 5000, $"Stuck at step {view.GuideStep}.\n{view}");
            // With no target on view the aim falls back to 540, 960, the middle of the 1080 by
            // 1920 area.
            var aim = view.Targets is [] ? new Target("", 540, 960) : view.Targets[random.Next(view.Targets.Count)];
            // Of ten equal draws, two press back, one drags from the target, three tap it and four
            // tap anywhere, so real progress stays likely amid the noise.
            m_game.Do(random.Next(10) switch
            {
                0 or 1 => "back",
                2 => $"drag {aim.X} {aim.Y} {Anywhere()}",
                3 or 4 or 5 => $"tap {aim.X} {aim.Y}",
                _ => $"tap {Anywhere()}",
            });
        }

        // The kill follows the last step at once, so the purchases checked next must have been
        // saved without a regular quit.
        m_game.Kill();
        AssertBoughtOnce();

        string Anywhere() => $"{random.Next(1080)} {random.Next(1920)}";
    }

    [Fact]
    public void It_finishes_without_the_wheel_when_the_switch_service_only_fails()
    {
        using var server = new LoopbackServer();
        m_game.Settings["switchUrl"] = server.Origin;
        m_game.Tolerate("失败");
        m_game.Tap("MessageBox/root/Buttons/Ok", within: 20);
        m_pupil.SkipToTutorial();

        m_pupil.FinishTutorial();

        Assert.DoesNotContain(WheelStep, m_pupil.StepsSeen);
        m_pupil.AssertFreeToPlay();
        Assert.False(m_game.Look().CanTap("Btn_Go_arrowLeft"), "An arrow leads to a part that is not open.");
    }

    [Fact]
    public void It_does_not_wait_for_a_switch_service_that_never_answers()
    {
        // The listener never accepts or replies, so a connection gets no answer. Port 0 lets the
        // system pick a free port, which LocalEndpoint gives only after Start.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        m_game.From(Pupil.ResumingAt(18, Saves.Fresh())).Settings["switchUrl"] = $"http://{silent.LocalEndpoint}";
        m_game.Tolerate("失败");

        m_pupil.FinishTutorial();

        Assert.DoesNotContain(WheelStep, m_pupil.StepsSeen);
    }

    private void AssertBoughtOnce()
    {
        // A repeated purchase would add a second room here, or turn the song list into something
        // like [0,1,1].
        Assert.Single(m_game.Saved.Core["rooms"]!.AsArray());
        Assert.Equal("[0,1]", m_game.Saved.Core["unLockedMusicId"]!.ToJsonString());
    }
}
