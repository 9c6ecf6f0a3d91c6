/*
 * Checks the secretary's task window, first for paying a finished task and moving on, then for
 * where its go-to button leads. The first test compares the purse before and after with the reward
 * shown. The second picks a real row from the task table, starts a save on that task and looks at
 * which windows are open after the tap.
 */
using Nightingale.Game.Tests.Driver;

namespace Nightingale.Game.Tests.Windows;

public sealed class SecretaryScenarios
{
    private const string Secretary = "SecretaryMenuWindow";

    [Fact]
    public void ATaskThatIsDoneIsPaidAndTheNextOneFollows()
    {
        using var game = Scenario.Playing(Saves.Fresh().With(new { rooms = Saves.Rooms(0) }));
        game.Tap("Btn_xiaomishu");
        var done = game.WaitUntil(view => view.CanTap("Btn_GetReward"));
        Assert.True(done.Shows("任务进度: 1/1"));
        game.Tap("Btn_GetReward");

        game.Tap("Btn_xiaomishu");
        var next = game.WaitUntil(view => view.CanTap("Btn_GoTo"));
        Assert.True(next.Shows("任务: 2"));
        Assert.Equal(done.Text("TxtRich_reward"), $"{next.Money - done.Money}");
    }

    // A task is given by its kind and the start of its value. The player has room 0 and cashier 0.
    [Theory]
    [InlineData("0,1", "ManagerBuildWindow")]
    [InlineData("1,0;", "RoomItemDetailWindow")]
    [InlineData("1,1;", "ManagerBuildWindow")]
    [InlineData("2,", "MusicItemDetailWindow")]
    [InlineData("3,cleaner", "StaffHireWindow")]
    [InlineData("4,cashier;0", "StaffDetailWindow")]
    [InlineData("4,repairer", "StaffHireWindow")]
    [InlineData("6,", "MainWindow")]
    [InlineData("7,", "KTVlevelUpWindowWindow")]
    public void GoToLeadsToTheTaskOrToWhatMustComeFirst(string task, string window)
    {
        var row = File.ReadLines(Sources.PathOf("tables/TaskTableConfig.csv"))
            .Select(line => line.Split(',', 2))
            .First(cells => cells is [_, var rest] && rest.StartsWith(task, StringComparison.Ordinal));
        var save = Saves.Fresh().With(new { rooms = Saves.Rooms(0), staffInfo = Saves.Staff(level: 0, 0) });
        using var game = Scenario.Playing(save.With(new { taskID = int.Parse(row[0], null) }, "TaskCoreData"));

        game.Tap("Btn_xiaomishu");
        game.Tap("Btn_GoTo");
        game.Wait(2);

        // The target must be open and the secretary's window gone; opening one on top of the other
        // is not enough.
        var windows = game.Look().Windows;
        Assert.Contains(window, windows);
        Assert.DoesNotContain(Secretary, windows);
    }
}
