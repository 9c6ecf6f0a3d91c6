/*
 * Plays the settings window on a fresh save and a title promotion on a rich one. In the first test
 * the steps build on each other: music, avatar and review are changed, the game is restarted, and
 * the last step checks that all three were kept. The second waits for the title announcement to
 * open by itself, then opens the settings and checks the total earned.
 */
namespace Nightingale.Game.Tests.Windows;

public sealed class SettingsTests
{
    [Fact]
    public void ChoicesOutliveARestartAndTheReviewPaysOnce()
    {
        using var game = Scenario.Playing(Saves.Fresh());
        game.Step("turn the music off", () =>
        {
            game.Tap("Btn_head");
            game.Tap("Btn_bgm");
        });
        game.Step("choose an avatar, after backing out once", () =>
        {
            // Place 5 is chosen but left through the background, place 2 is confirmed, so the save
            // must hold 2 and not 5.
            foreach (var (place, leave) in new[] { (5, "ChangeAvatarWindow/Btn_bg"), (2, "Btn_ok") })
            {
                game.Tap("Btn_head");
                game.Wait(1);
                // Sorting by height and then from left to right makes the place a reading-order
                // index, which must agree with the table index saved later.
                var cell = game.Look().Targets.Where(target => target.Path.EndsWith("Button_avatarItem", StringComparison.Ordinal))
                    .OrderBy(target => (target.Y, target.X)).ElementAt(place);
                game.Do($"tap {cell.X} {cell.Y}");
                Assert.Single(game.Look().Texts.Values, "已选中");
                game.Tap(leave);
                game.Wait(1);
            }
        });
        game.Step("review", () =>
        {
            game.Tap("Btn_good");
            game.WaitUntil(view => view.IsOpen("GivenRewardWindow"));
            game.Restart();
            Assert.Equal(2, (int)game.Saved.Core["userInfo"]!["_userAvatarUsingTableIndex"]!);
        });
        game.Step("all is as it was left", () =>
        {
            game.RunToHud().Tap("Btn_head");
            var view = game.WaitUntil(view => view.CanTap("Btn_good"));
            Assert.Equal(("关", "开"), (view.Text("TxtRich_bgmOffDes"), view.Text("TxtRich_soundOnDes")));
            Assert.False(view.Shows("+50"));
            game.Tap("Btn_good");
            game.Wait(1);
            Assert.Equal("50", game.Look().Text("TxtRich_diamondNum"));
        });
    }

    [Fact]
    public void ANewTitleIsAnnouncedAndTheTotalDoesNotWrap()
    {
        using var game = Scenario.Playing(Saves.Late()
            .With(new { playerMoney = int.MaxValue, playerMoneyConsume = int.MaxValue })
            .With(new { levelID = 6 }, "CoreDataSec"));
        game.Step("the next takings bring the title", () =>
        {
            var view = game.WaitUntil(view => view.IsOpen("NewNickNameWindow"), within: 200);
            Assert.Equal("歌坛殿堂", view.Text("TxtRich_KtvNickName"));
            game.WaitUntil(view => view.Shows("从不夜传奇提升为歌坛殿堂"));
            game.Tap("Btn_ToSetting");
        });
        game.Step("the settings add up", () =>
        {
            game.Tap("Btn_head");
            // Twice 2147483647 is 4294967294, which a signed 32-bit sum would show as -2.
            game.WaitUntil(view => view.Text("TxtRich_totalEarnNum") == "4294967294");
        });
    }
}
