/*
 * Plays a late venue for two hours of its own clock and fails when a room or a person stops making
 * progress. Each round acts through Play, looks again, passes the view to ActorWatch and compares
 * the rooms with the states kept in lastChanges. The speed-up is due in one round of twenty,
 * unless a repair comes first.
 */
using Nightingale.Game.Tests.Driver;

namespace Nightingale.Game.Tests.World;

public sealed class VenueSoakTests
{
    private const int RoundSeconds = 7;

    // Longer than a staff member's whole break, with the walks.
    private static readonly TimeSpan s_longestWait = TimeSpan.FromMinutes(3);

    [Fact]
    public void NoRoomAndNoActorStallsInTwoHoursWithTheSpeedUpOnAndOff()
    {
        using var game = Scenario.Playing(VenueTests.LateGame());
        var view = game.Look();
        var end = view.Clock.AddHours(2);
        var lastChanges = view.Rooms.Select(state => (State: state, At: view.Clock)).ToArray();
        var actors = new ActorWatch();
        for (var round = 0; view.Clock < end; round++)
        {
            game.Step($"round {round}", () =>
            {
                Play(game, view, holdSpeedUp: round % 20 == 0);
                view = game.Look();
                actors.Check(view);
                foreach (var (room, state) in view.Rooms.Index())
                {
                    // The last rooms stand empty whenever the first ones are enough.
                    var isProgress = state != lastChanges[room].State || (state == "EMPTY" && room > 2);
                    // An unchanged state keeps its old time, so its age grows from look to look
                    // until it reaches the limit.
                    lastChanges[room] = isProgress ? (state, view.Clock) : lastChanges[room];
                    Assert.True(view.Clock - lastChanges[room].At < s_longestWait, $"Room {room} stalls in {state}.");
                }
            });
        }
    }

    /// <summary>
    /// The view is the one from the end of the last round, so the window opened by the bubble needs
    /// a fresh look to choose between a charge and a video.
    /// </summary>
    private static void Play(Scenario game, View view, bool holdSpeedUp)
    {
        if (view.CanTap("RepairBubble"))
        {
            game.Do("tap RepairBubble");
            game.Wait(1);
            game.Tap(game.Look().CanTap("Btn_Sure") ? "Btn_Sure" : "Btn_Ads");
        }
        else if (holdSpeedUp)
        {
            game.Hold("Btn_jiasu", 2);
        }

        game.Wait(RoundSeconds);
    }
}
