/*
 * Opens furniture tasks with different levels owned and cards held, and reads from the popup's
 * opening parameters whether the item is for sale or locked.
 */
using Nightingale.App.Tests.World;
using Quorvantis.App;
using Quorvantis.Framework.UI;
using static Quorvantis.App.ManagerBuildRoomSingleDetailItem;

namespace Nightingale.App.Tests.Windows;

public sealed class TaskDestinationTests
{
    // The third sofa of room 0 asks for 22 cards.
    [Theory]
    [InlineData(0, 0, 1000, RoomItemShowState.Lock)]
    [InlineData(1, 1, 1000, RoomItemShowState.Lock)]
    [InlineData(0, 1, 0, RoomItemShowState.CanBuy)]
    [InlineData(1, 2, 22, RoomItemShowState.CanBuy)]
    [InlineData(1, 2, 21, RoomItemShowState.Lock)]
    [InlineData(0, 2, 1000, RoomItemShowState.Lock)]
    public void AFurnitureTaskOffersItsLevelForSaleOrShowsItLocked(int bought, int level, int cards, RoomItemShowState state)
    {
        using var venue = new VenueStage(rooms: 1);
        // The level on sale is the one right after the level owned. With 0 owned, level 1 can be
        // bought, while level 0 is already owned and level 2 skips a step, so both show Lock even
        // with 1000 cards.
        venue.Core.GetRoom(0)!.itemTopLevel[0] = bought;
        venue.Core.Data.cardNum = cards;

        TaskDestination.Open(TaskGoal.Parse(1, $"0;0;{level}"));
        venue.RunUntil(() => UIManager.GetUI<RoomItemDetailWindow>() is not null);

        Assert.Equal(state, UIManager.GetUI<RoomItemDetailWindow>()!.m_OpenUIParams[2]);
    }
}
