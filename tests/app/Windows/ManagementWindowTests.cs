/*
 * Drives two shipped windows inside a built venue: a furniture popup whose purchase must be
 * refused, and the room management window closed at successive moments of its opening. Open starts
 * a window and runs frames until the UI manager returns it.
 */
using Nightingale.App.Tests.World;
using Quorvantis.App;
using Quorvantis.Framework.UI;
using static Quorvantis.App.ManagerBuildRoomSingleDetailItem;
using static Quorvantis.App.ManagerBuildWindow;

namespace Nightingale.App.Tests.Windows;

public sealed class ManagementWindowTests
{
    [Fact]
    public void ARefusedUnlockCostsNothing()
    {
        using var venue = new VenueStage(rooms: 1);
        venue.Core.Data.playerMoney = 100_000;
        // Only room 0 is unlocked, so this item lies in a locked room. The popup is still told
        // CanBuy, which leaves the refusal to the purchase itself.
        var inLockedRoom = GameTables.Rooms.GetIdFromRoomIndexAndItemLevel(1, 1);
        var popup = Open<RoomItemDetailWindow>(venue, inLockedRoom, RoomItemType.Sofa, RoomItemShowState.CanBuy);

        popup.GetButton("Btn_buy").Clicked.Raise();
        venue.RunUntil(() => !popup.IsOpen);

        Assert.Equal(100_000, venue.Core.GetMoney());
    }

    [Fact]
    public void ClosingAtAnyMomentOfTheOpeningLeavesNoRowOnLoan()
    {
        using var venue = new VenueStage(rooms: 3);
        for (var frames = 0; frames < 12; frames++)
        {
            var window = Open<ManagerBuildWindow>(venue, frames % 3);
            var openedAt = Clock.Frame;
            venue.RunUntil(() => Clock.Frame >= openedAt + frames);
            UIManager.CloseUIWindow(window, isPlayAnim: frames % 2 == 0);
            // The wait counts from the opening, so work begun before the close can still finish.
            // At frames = 5, room 2 closes without animation and is checked 40 frames later.
            venue.RunUntil(() => Clock.Frame >= openedAt + 45);

            var list = window.GetGameObject("Go_ListView_roomItem");
            Assert.Empty(list.GetAllInChildren<ManagerBuildRoomItem>(includeInactive: true));
        }
    }

    private static T Open<T>(VenueStage venue, params object[] parameters)
        where T : UIWindowBase
    {
        UIManager.OpenUIWindow<T>(null, parameters);
        venue.RunUntil(() => UIManager.GetUI<T>() is not null);
        return UIManager.GetUI<T>()!;
    }
}
