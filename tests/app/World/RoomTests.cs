/*
 * Follows the first room through its states and checks who may move it on, what a visit pays, when
 * it breaks, how repairs end and how rooms are sold. Most tests use VenueStage to reach a state,
 * then click a role's icon on the room as the player would, and compare state and money. Others
 * set a chance, counter or rate directly to force a rare case.
 */
using Nightingale.Engine.Trees;
using Quorvantis.App;

namespace Nightingale.App.Tests.World;

public sealed class RoomTests
{
    private const int Cashier = 0;
    private const int Repairer = 9;

    private static readonly string[] s_roles = ["waiter", "cashier", "cleaner", "repairer", "stranger"];

    [Fact]
    public void EachServiceActsOnlyInItsOwnStateAndOnlyOnce()
    {
        using var venue = new VenueStage();
        var money = venue.Core.GetMoney();
        venue.Actors.SpawnWalkIn();
        (RoomState State, string? Role)[] visit =
        [
            (RoomState.EMPTY, null), (RoomState.RDY, null), (RoomState.MUSIC, "waiter"), (RoomState.USE, null),
            (RoomState.CASH, "cashier"), (RoomState.CLEAN, "cleaner"), (RoomState.EMPTY, null),
        ];
        foreach (var (state, role) in visit)
        {
            venue.Await(state);
            // Clicks the roles that do not belong to this state. In CLEAN that includes the
            // cashier again, so a bill paid twice would show in the final sum.
            s_roles.Where(other => other != role).ToList().ForEach(venue.Room.OnClickICON);
            // In MUSIC a click on the guest would serve the song, so it is tried only in the other
            // states.
            if (state != RoomState.MUSIC)
            {
                venue.Guests().ForEach(guest => guest.OnClickMusicTalk());
            }

            Assert.Equal(state, venue.Room.roomState);
            venue.Room.OnClickICON(role ?? "");
        }

        Assert.Equal(money + MusicList.Instance.musicList[0].income, venue.Core.GetMoney());
        Assert.Equal(venue.Room.limitPerson, venue.Guests().Count);
    }

    [Fact]
    public void TheBillIsForTheBestOwnedQualityEvenOnceTheGuestIsOnAnotherVisit()
    {
        // One room, with songs 1 and 12 owned besides what the venue starts with. The guest asks
        // for song 0, yet the bill is that of 12.
        using var venue = new VenueStage(1, 1, 12);
        var money = venue.Core.GetMoney();
        var guest = venue.SeatGuest(song: 0);
        guest.OnClickMusicTalk();
        // The guest leaves with the bill still open, and the same object then walks in wanting
        // song 1. The bill must not be worked out from the guest's present wish.
        venue.RunUntil(() => !guest.Node.Active, 60);
        Array.ForEach(AppBoot.TableConfig.GetAll<NormalGuestTableConfig>(), kind => Array.Fill(kind.favMusicID, 1));
        venue.Actors.SpawnWalkIn();
        Assert.True(guest is { Node.Active: true, musicID1: 1 });

        // Set only after the song was sung, so the multiplier must be applied when the cash is
        // collected.
        GameMgr.Instance.incomeMutile = 2;
        venue.Room.OnClickICON("cashier");
        Assert.Equal(money + (2 * MusicList.Instance.musicList[12].income), venue.Core.GetMoney());
    }

    [Theory]
    [InlineData(2, 0, RoomState.EMPTY)]
    [InlineData(3, 1, RoomState.EMPTY)]
    [InlineData(3, 0, RoomState.BROKEN)]
    public void RoomsBreakOnlyInALargerVenueAndUpToTheLimit(int rooms, int brokenAlready, RoomState afterCleaning)
    {
        using var venue = new VenueStage(rooms);
        // At 100 a break is certain unless a rule forbids it: two rooms are too few, and one room
        // already broken reaches the limit.
        venue.Room.brokenChance = 100;
        GlobalValue.Instance.BrokenRoomNum = brokenAlready;
        venue.ServeUntil(afterCleaning);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(1)]
    [InlineData(25)]
    public void ARepairEndsOnceAndFreesTheRepairer(int? videoAfterSeconds)
    {
        using var venue = new VenueStage(rooms: 3);
        var repairer = venue.Hire(Repairer);
        venue.Room.brokenChance = 100;
        venue.ServeUntil(RoomState.BROKEN);
        repairer.SendToRepair(venue.Room);
        if (videoAfterSeconds is { } seconds)
        {
            venue.Run(seconds);
            // Even after 25 seconds the repairer has not finished, so it is the video that ends
            // the repair.
            Assert.Equal(RoomState.BROKEN, venue.Room.roomState);
            venue.Room.RepairDone(true);
        }

        venue.Run(60);
        // The repair is over by now, so this call must change nothing. Counting it again would
        // take the number of broken rooms below zero.
        venue.Room.RepairDone(true);
        Assert.Equal((RoomState.EMPTY, 0, false), (venue.Room.roomState, GlobalValue.Instance.BrokenRoomNum, repairer.HasRepairOrder));
        Assert.True(GameMgr.IsAt(repairer.Post!, repairer.Node));
    }

    [Fact]
    public void AMemberWhoseTreeHasNoJobFlagsStillClaimsAndIsServedFirst()
    {
        using var venue = new VenueStage();
        venue.ServeUntil(RoomState.CASH);
        var money = venue.Core.GetMoney();
        var cashier = venue.Hire(Cashier);
        // This tree declares only Target, so claiming a room must cope with job variables that are
        // absent.
        const string placeOnly = "<BehaviourTree><Variable name='Target' kind='Place'/><MyIdle/></BehaviourTree>";
        cashier.bTree.Tree = Markup.Load<BehaviourTree>(placeOnly);
        cashier.Claim(venue.Room);
        Assert.True(venue.Room.WaiterIsComing);

        venue.Room.OnClickICON("cashier");
        Assert.Equal((RoomState.CLEAN, null, null), (venue.Room.roomState, venue.Room.worker, cashier.room));
        Assert.InRange(venue.Core.GetMoney(), money + 1, int.MaxValue);
    }

    [Fact]
    public void IdleIncomeAtAHugeRateFillsTheStoreInsteadOfWrapping()
    {
        using var venue = new VenueStage();
        // About 1.07 billion a minute over four minutes is 2 to the power of 32, which wraps to 0
        // in an int. The store must show its limit instead.
        KTVShop.Instance.minsContinuousIncomeRate = 1 << 30;
        venue.Core.LastIncomeTimer -= 4 * 60;
        KTVShop.Instance.GetIncome();
        Assert.Equal(KTVShop.Instance.InComeCashLimit, venue.Core.ContinuousIncomeCash);
    }

    [Fact]
    public void ARoomIsSoldOnceAtItsPriceAndEarnsAtOnce()
    {
        using var venue = new VenueStage();
        var (price, rate) = (GameTables.Rooms.GetUnLockPrice(1), KTVShop.Instance.minsContinuousIncomeRate);
        // One short of the price, so the first attempt must leave the room locked.
        venue.Core.Data.playerMoney = price - 1;
        venue.Rooms[1].UnLockRoom();
        Assert.Equal(RoomState.Lock, venue.Rooms[1].roomState);

        venue.Core.AddMoney(1);
        venue.Rooms[1].UnLockRoom();
        // The purchase took the balance to 0, and this restores the full price. A second sale
        // would be affordable, so an unchanged balance proves the room is not sold twice.
        venue.Core.AddMoney(price);
        venue.Rooms[1].UnLockRoom();
        Assert.Equal((RoomState.EMPTY, price), (venue.Rooms[1].roomState, venue.Core.GetMoney()));
        Assert.InRange(KTVShop.Instance.minsContinuousIncomeRate, rate + 1, int.MaxValue);
    }
}
