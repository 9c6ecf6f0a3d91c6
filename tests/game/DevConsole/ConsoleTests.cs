/*
 * Plays a fresh save twice, first on the shipped channel, where the gesture must do nothing, then
 * on the channel that answers it. The console is then used by button, list and typed command, and
 * closed.
 */
namespace Nightingale.Game.Tests.DevConsole;

public sealed class ConsoleTests
{
    [Fact]
    public void The_gesture_opens_the_console_on_its_own_channel_only_and_every_kind_of_cheat_pays()
    {
        using var game = Scenario.Playing(Saves.Fresh());
        game.Step("the shipped channel ignores the gesture", () => Assert.False(Gesture(game).Shows("FPS")));

        // Settings are read from a file written at process start, so the change needs the restart.
        game.Settings["channel"] = "vorp";
        game.Restart();
        game.RunToHud();
        game.Step("the console's channel answers it", () => Assert.True(Gesture(game).Shows("FPS")));

        var before = game.Look();
        game.Step("a button, the list and a command", () =>
        {
            Tap("0", "Debug", "+100卡", "Select", "Add 100 Money", "Add 100 Diamond", "Enter", "Code", "Field");
            game.Do("type AddMoney_Custom 500");
            Tap("Enter");
            var after = game.Look();
            Assert.True(after.Shows("Apply Code: [AddMoney_Custom 500] Successful."));
            // Money rises by the typed 500 alone, so tapping "Add 100 Money" on the way to the
            // diamond entry must pay nothing.
            Assert.Equal((before.Money + 500, before.Cards + 100, before.Diamonds + 100), (after.Money, after.Cards, after.Diamonds));
            Assert.All(after.Targets, target => Assert.StartsWith("Gui/", target.Path));
        });

        game.Step("closing gives the game back", () =>
        {
            Tap("Close");
            // Tap waits until its target is reachable, so this also proves that the console no
            // longer covers the game.
            game.Tap("Btn_img_zuanshi");
        });

        void Tap(params string[] controls) => Array.ForEach(controls, control => game.Tap($"Gui/{control}"));
    }

    private static View Gesture(Scenario game)
    {
        for (var i = 0; i < 21; i++)
        {
            game.Tap("Btn_img_zuanshi");
        }

        game.Wait(5.5);
        return game.Look();
    }
}
