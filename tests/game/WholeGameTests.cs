/*
 * Measures the pace of a whole game with the autoplay command and holds it to limits: purchases in
 * the first hour, rooms by day 5, the end between days 10 and 30. PlayDay adds three visits to the
 * shared list and PlayUntil repeats it until a goal is reached. The steps share one game and one
 * list, so they must run in this order.
 */
using System.Text.Json;

namespace Nightingale.Game.Tests;

/// <summary>Plays the game from its first start to its last task, in three visits of twenty minutes a day.</summary>
public sealed class WholeGameTests
{
    private const int Minute = 60;
    private const int VisitSeconds = 20 * Minute;
    private const int VisitsADay = 3;
    /// <summary>
    /// A third of a day is 28,800 seconds; less the visit's 1,200 that leaves 27,600 away.
    /// </summary>
    private const int SecondsBetweenVisits = (24 * 60 * Minute / VisitsADay) - VisitSeconds;

    [Fact]
    public void A_whole_game_is_played_to_its_last_task_at_a_good_pace()
    {
        using var game = new Scenario();
        List<Visit> visits = [];

        game.Step("the first hour", () =>
        {
            PlayDay();
            // Times count from the start of their visit, so a purchase at 100 in the third visit
            // becomes 2,500; time away is left out.
            var bought = visits
                .SelectMany((visit, earlier) => visit.Bought.Select(item => item with { At = item.At + (earlier * VisitSeconds) }))
                .ToList();
            // The added 0 and 3,600 make the waits before the first purchase and after the last
            // count as gaps too.
            int[] times = [0, .. bought.Select(item => item.At), VisitsADay * VisitSeconds];
            // A tutorial that did not end gives -1, which lies outside the range and fails.
            Assert.InRange(visits[0].TutorialUntil ?? -1, 0, 6 * Minute);
            Assert.InRange(bought.First(item => item.What == "room 1").At, 0, 15 * Minute);
            Assert.InRange(bought.First(item => item.What.StartsWith("hire", StringComparison.Ordinal)).At, 0, 15 * Minute);
            Assert.InRange(times.Zip(times[1..], (before, after) => after - before).Max(), 0, 3 * Minute);
        });

        game.Step("all rooms by day 5", () => PlayUntil(() => !game.Look().Rooms.Contains("Lock"), lastDay: 5));

        game.Step("everything between day 10 and day 30", () =>
        {
            PlayUntil(() => visits[^1] is { TasksDone: true, Unbought: 0 }, lastDay: 30);
            Assert.InRange(visits.Count / VisitsADay, 10, 30);
            // The limit leaves a tenfold margin before the total would overflow an int.
            Assert.InRange(visits[^1].LifetimeMoney, 0, int.MaxValue / 10);
            Assert.Equal(Sources.RowCount("Task") - 1, game.Look().Task);
        });

        void PlayUntil(Func<bool> reached, int lastDay)
        {
            while (!reached())
            {
                // The check comes before another day is played, so lastDay 5 allows 15 visits and
                // fails only if the goal is still unmet then.
                Assert.True(visits.Count < lastDay * VisitsADay, $"Day {lastDay} ended with {visits[^1]}.");
                PlayDay();
            }
        }

        // Closing the game for the night brings the save and the new day into play.
        void PlayDay()
        {
            for (var visit = 0; visit < VisitsADay; visit++)
            {
                visits.Add(game.Do($"autoplay {VisitSeconds}").Deserialize<Visit>(JsonSerializerOptions.Web)!);
                game.Do($"away {SecondsBetweenVisits}");
            }

            game.Restart();
            game.RunToHud();
        }
    }

    /// <summary>
    /// Unbought may be null, which does not match the 0 that ends the game, so a missing count
    /// cannot pass for everything bought.
    /// </summary>
    private sealed record Visit(Receipt[] Bought, int? Unbought, bool TasksDone, int LifetimeMoney, int? TutorialUntil);

    private sealed record Receipt(int At, string What);
}
