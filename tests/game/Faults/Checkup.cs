/*
 * Drives a running game to prove it playable: slide the venue, earn from a guest, open and close
 * management. Each goal goes through Until, which looks, clears whatever covers the HUD, acts only
 * once it is bare, and waits before looking again.
 */
namespace Nightingale.Game.Tests.Faults;

/// <summary>A sensible player who sits down at the game in whatever state it was left, and finds out whether it still works.</summary>
internal sealed class Checkup(Scenario game)
{
    private static readonly string[] s_hud = ["MainWindow", "EffectMenuWindow"];
    /// <summary>
    /// While one of these is open, back is not pressed; the loop just waits.
    /// </summary>
    private static readonly string[] s_leaveByThemselves = ["ReadyQuitWindow", "NewDayWelcomeWindow"];
    /// <summary>
    /// The order is the priority: the first one that can be tapped is used.
    /// </summary>
    private static readonly string[] s_waysOut = ["Buttons/Ok", "Btn_ok", "Btn_ToSetting", "Btn_skip"];
    private static readonly string[] s_chores = ["SongBubble", "CashBubble", "CleanBubble", "Btn_xuanchaun"];

    public void AssertPlayable(bool hasSideParts = true)
    {
        if (hasSideParts)
        {
            AssertTheVenueSlides();
        }

        AssertAGuestPays();
        Until("the management window", view => view.IsOpen("ManagerBuildWindow"), _ => game.Do("tap Btn_zhaungxiu"));
        // There is nothing to do on the HUD itself: Until closes the management window on its own.
        Until("the bare HUD", IsBare, _ => { });
    }

    private static bool IsBare(View view) => view.CanTap("Btn_zhaungxiu") && !view.Windows.Except(s_hud).Any();

    private void AssertTheVenueSlides()
    {
        // An arrow that can no longer be tapped marks the end of the slide.
        Until("the staff room", view => IsBare(view) && !view.CanTap("Btn_Go_arrowLeft"), _ => game.Do("tap Btn_Go_arrowLeft"));
        Until("the hall", view => IsBare(view) && view.CanTap("Btn_Go_arrowLeft"), _ => game.Do("tap Btn_Go_arrowRight"));
    }

    private void AssertAGuestPays()
    {
        var before = game.Look().Money;
        Until("a guest's payment", view => view.Money > before, view =>
        {
            // Chores are tried in their listed order, not in screen order.
            if (s_chores.SelectMany(chore => view.Targets.Where(target => target.Path.EndsWith(chore, StringComparison.Ordinal)))
                .FirstOrDefault() is { } next)
            {
                // Coordinates pick out this one target when several share a name.
                game.Do($"tap {next.X} {next.Y}");
            }
        });
    }

    /// <summary>Acts on the bare HUD, and gets rid of whatever covers it, until the goal is reached.</summary>
    private void Until(string goal, Func<View, bool> isReached, Action<View> act)
    {
        // Counted on the game's clock, not in real time.
        var deadline = game.Look().Clock.AddMinutes(3);
        for (var view = game.Look(); !isReached(view); view = game.Look())
        {
            Assert.True(view.Clock < deadline, $"Stuck on the way to {goal}.");
            if (IsBare(view))
            {
                act(view);
            }
            else if (Array.Find(s_waysOut, view.CanTap) is { } button)
            {
                game.Do($"tap {button}");
            }
            else if (view.Windows.Except(s_hud).Any() && !s_leaveByThemselves.Any(view.IsOpen))
            {
                game.Do("back");
            }

            // Lets the action take effect and moves the game's clock towards the deadline.
            game.Wait(0.5);
        }
    }
}
