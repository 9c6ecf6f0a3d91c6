/*
 * Drives the sample program without a window and checks what the other tests rely on: input,
 * refused commands, restarts, kills, screenshots and the report of a failed step. Every test has
 * its own Scenario, sends commands through it and then reads the result from a look, the journal
 * or a file.
 */
namespace Nightingale.Game.Tests.Hosts;

public sealed class PlaytestTests : IDisposable
{
    private readonly Scenario m_game = new(ChildProcess.Sample, "headless");

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void InputGoesThroughTheHitTest()
    {
        m_game.Step("tap by path, by position and beside the target", () =>
        {
            m_game.Tap("Button");
            var button = Assert.Single(m_game.Look().Targets);
            m_game.Do($"tap {button.X} {button.Y}");
            m_game.Do($"tap {button.X} {Screen.Height - button.Y}");
            m_game.Hold("Button", 0.1);
            m_game.Do($"drag 10 10 {button.X} {button.Y}");
            // The tap by path, the tap by position and the hold count. The tap at the mirrored
            // height and the drag that begins at 10 10 do not.
            Assert.Equal("点击 3 次", m_game.Look().Text("Count"));
        });
        m_game.Step("type and go back", () =>
        {
            // The two spaces in a row must arrive as typed.
            m_game.Do("type 你好  KTV");
            m_game.Do("back");
            Assert.Equal(["Typed 你好  KTV", "KeyDown Escape"], File.ReadLines(Path.Combine(m_game.DataFolder, "journal.txt")).TakeLast(2));
        });
    }

    [Fact]
    public void ABadCommandIsRefusedAndChangesNothing()
    {
        string[] commands =
        [
            "", "dance", "wait", "wait -1", "wait NaN", "wait 1 2", "away 1e30", "away -3000000000", "tap", "tap Nothing",
            "tap 5 9999", "release", "drag 1 2 3", "type", "shot", $"shot {m_game.DataFolder}", "quit now",
        ];
        Assert.All(commands, command => Assert.NotEmpty(m_game.Ask(command).GetProperty("error").GetString()!));
        // Several of the refused commands are waits and clock moves, so an unchanged clock shows
        // that none took partial effect.
        Assert.Equal(m_game.Clock, m_game.Look().Clock);
    }

    [Fact]
    public void QuittingSavesAndBeingKilledLeavesNoLock()
    {
        var start = m_game.Clock;
        m_game.Tap("Button");
        m_game.Restart(away: TimeSpan.FromHours(2));
        m_game.Tap("Button");
        m_game.Kill();
        m_game.Do("away -3600");
        m_game.Wait(60);

        var view = m_game.Look();
        // Quitting saved the first tap and the kill lost the second, so one is left.
        Assert.Equal("点击 1 次", view.Text("Count"));
        // Two hours on, one hour back and a minute of waiting: 7200 - 3600 + 60 = 3660, give or
        // take a second.
        Assert.Equal(3660, (view.Clock - start).TotalSeconds, 1.0);
    }

    [Fact]
    public void AShotIsTheWholeScreenAndTheSameInEveryRun()
    {
        byte[] Shoot()
        {
            var file = Path.Combine(m_game.DataFolder, "new folder", "shot.png");
            m_game.Wait(0.4);
            m_game.Do($"shot {file}");
            // Quitting here makes the next call take its shot in a new run.
            m_game.Quit();
            return File.ReadAllBytes(file);
        }

        var first = Shoot();
        var picture = Texture.Decode("shot", first);
        Assert.Equal((Screen.Width, Screen.Height), (picture.Width, picture.Height));
        // Two differing pixels rule out a picture of one flat colour.
        Assert.NotEqual(picture.GetPixel(5, 5), picture.GetPixel(300, 500));
        Assert.Equal(first, Shoot());
    }

    [Fact]
    public void AFailedStepSaysWhereItStoppedAndWhatTheGameLogged()
    {
        var failure = Assert.Throws<ScenarioException>(() => m_game.Step("shout", () => m_game.Do("type error")));
        Assert.Matches("shout.*Asked for an error", failure.Message);
        // The failed step has already reported the error, so the next look must not bring it up
        // again.
        Assert.Empty(m_game.Look().Errors);
    }
}
