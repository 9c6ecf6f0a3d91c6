/*
 * Kills the game over and over, at launch, in play and during a save, and reads the save after
 * each kill. It must load, lag at most 62 seconds behind the last look and hold no less than
 * safeMoney, a floor that is carried from one kill to the next and also checked when the game has
 * started again.
 */
using System.Globalization;
using Xunit.Abstractions;

namespace Nightingale.Game.Tests.Faults;

public sealed class KillTests(ITestOutputHelper output)
{
    private const int MostSecondsLost = 62;

    [Fact]
    public void AfterEveryKillTheSaveLoadsAtMostAMinuteBehind()
    {
        using var game = new Scenario().From(Saves.Middle());
        var dice = new Random(1);
        var halfWritten = Path.Combine(game.DataFolder, SaveFile.FileInDataFolder + ".tmp");
        // Kills come in turns of three kinds, so the sample of 6 covers each kind twice.
        var (kills, insideSaves, worstLag) = (ProofSize.Of(6, 200), 0, 0L);
        var safeMoney = 0;
        for (var kill = 0; kill < kills; kill++)
        {
            // In turn: anywhere from the launch on, anywhere in play, and as a save in play is being written.
            var (fromLaunch, aimsAtSave, delay) = (kill % 3 == 0, kill % 3 == 2, dice.Next(1500));
            var seen = new List<View>();
            game.Seed = kill;
            if (!fromLaunch)
            {
                game.Step($"start {kill}", () => Assert.InRange(game.RunToHud().Look().Money, safeMoney, int.MaxValue));
            }

            // An earlier kill may have left this file behind; its write time tells that one from a
            // file that the coming kill leaves.
            var leftEarlier = File.GetLastWriteTimeUtc(halfWritten);
            game.KillAt(
                moment: () =>
                {
                    Task.Delay(delay).Wait();
                    // Passes at once unless a save is aimed at, and after ten seconds lets the
                    // kill go ahead even if no save has begun.
                    SpinWait.SpinUntil(() => !aimsAtSave || Appears(halfWritten), TimeSpan.FromSeconds(10));
                },
                play: () =>
                {
                    game.Wait(1 + (4 * dice.NextDouble()));
                    seen.Add(game.Look());
                });

            var saved = game.Saved;
            insideSaves += File.Exists(halfWritten) && File.GetLastWriteTimeUtc(halfWritten) != leftEarlier ? 1 : 0;
            if (seen is [.., var last] && saved.Strings.GetValueOrDefault("GameTimeStamp") is { } stamp)
            {
                worstLag = Math.Max(worstLag, last.Clock.ToUnixTimeSeconds() - long.Parse(stamp, CultureInfo.InvariantCulture));
                // Cash seen at least 62 seconds before the last look must have been saved: with
                // that look at second 100, views up to second 38 count. Without such a view the
                // old floor stays.
                safeMoney = seen.FindLast(view => view.Clock <= last.Clock.AddSeconds(-MostSecondsLost))?.Money ?? safeMoney;
            }

            Assert.InRange(worstLag, 0, MostSecondsLost);
            Assert.InRange((int)saved.Core["playerMoney"]!, safeMoney, int.MaxValue);
            game.Clock += TimeSpan.FromSeconds(dice.Next(5, 200));
        }

        game.Step("play on", () => new Checkup(game.RunToHud()).AssertPlayable());
        output.WriteLine($"{kills} kills, {insideSaves} inside a save; at worst {worstLag} s behind; cash grew to {safeMoney}.");
    }

    // A save lasts about a millisecond, which a wait that sleeps between looks would miss.
    private static bool Appears(string file) => Enumerable.Range(0, 10_000).Any(_ => File.Exists(file));
}
