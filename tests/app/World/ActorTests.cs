/*
 * Runs guests and staff through the shipped venue and checks what they do over time: walking,
 * queueing, claiming rooms, resting, greeting and signing up cards. VenueStage builds the venue
 * and its helpers bring a room to the wanted state. The tests then hire members, change their
 * saved data and let time run. Waits carry a limit in many places, so an actor that gets stuck
 * fails the test.
 */
using Quorvantis.App;

namespace Nightingale.App.Tests.World;

public sealed class ActorTests
{
    private const int Cashier = 0;
    private const int OtherCashier = 1;
    private const int Receptionist = 4;
    private const int Usher = 7;
    private const int Repairer = 9;

    [Fact]
    public void AGuestWhoseSongIsMissingStormsOffAndComesBackWithNothingLeftOver()
    {
        using var venue = new VenueStage();
        var guest = venue.SeatGuest(song: 5);
        guest.OnClickMusicTalk();
        venue.Run(0.1);
        Assert.Equal((RoomState.EMPTY, "angry", true), (venue.Room.roomState, guest.skAni.Current(), guest.msgObj.Node.Active));

        venue.RunUntil(() => !guest.Node.Active, 30);
        // The same object must return for the next visit, which is why leftovers of the angry exit
        // could show in it. The walk animation at the end proves they are gone.
        Assert.Same(guest, venue.SeatGuest(song: 0));
        guest.OnClickMusicTalk();
        venue.Await(RoomState.CASH);
        venue.Run(0.1);
        Assert.Equal("walk", guest.skAni.Current());
    }

    [Theory]
    [InlineData(1, 3)]
    [InlineData(5, 2)]
    public void CompanionsLeaveWithTheirPartyEvenWhenTheCashIsTakenAtOnce(int speed, int partySize)
    {
        using var venue = new VenueStage();
        GameMgr.Instance.GameSpeed = speed;
        venue.ServeUntil(RoomState.EMPTY);
        Assert.Equal(partySize, venue.Guests().Count);
        venue.Run(3);
        Assert.InRange(venue.Guests().Count, 1, partySize);
        venue.RunUntil(() => venue.Guests().Count == 0, 30);
    }

    [Fact]
    public void CompanionsStrollOutEvenWhileThePlayerHurriesTheVenue()
    {
        using var venue = new VenueStage();
        venue.SeatGuest().OnClickMusicTalk();
        // The whole party must have arrived before the speed-up, so that the event reaches
        // companions already present and their later stroll out is what gets tested.
        venue.RunUntil(() => venue.Guests().Count == venue.Room.limitPerson, 10);
        AppBoot.Event.Fire(SpeedUpEventArgs.Create(3));
        venue.Await(RoomState.CASH);
        venue.Run(0.1);
        var companions = venue.Guests().FindAll(guest => !guest.isNormal);
        Assert.NotEmpty(companions);
        Assert.All(companions, companion => Assert.Equal(1, companion.path.Speed));
    }

    [Fact]
    public void TheQueueIsLimitedAndFillsTheRoomsInOrder()
    {
        using var venue = new VenueStage(rooms: 2);
        for (var i = 0; i < 10; i++)
        {
            venue.Actors.SpawnNormalGuest(true, null, 0, true);
        }

        // The queue is the live list and shrinks as rooms take guests. The copy keeps the order of
        // arrival to compare with.
        var (queue, arrivals) = (GameMgr.Instance.waitingGuest, GameMgr.Instance.waitingGuest.ToList());
        Assert.Equal(venue.Actors.waitPos.Count - 1, venue.Actors.InviteGuestNum);

        venue.Run(30);
        // The first two arrivals must be in rooms 0 and 1, and the rest must still queue in the
        // order they came.
        Assert.Equal(arrivals, venue.Rooms.Take(2).Select(room => room.guest!).Concat(queue));
        Assert.All(queue, (guest, place) => Assert.True(GameMgr.IsAt(venue.Actors.waitPos[place], guest.Node)));
    }

    [Fact]
    public void OneMemberClaimsARoomAndDropsItWhenThePlayerIsQuicker()
    {
        using var venue = new VenueStage();
        venue.ServeUntil(RoomState.CASH);
        StaffPerson[] cashiers = [venue.Hire(Cashier), venue.Hire(OtherCashier)];
        venue.Run(1);
        Assert.Single(cashiers, cashier => cashier.room == venue.Room);
        Assert.Equal((true, false), (venue.Room.WaiterIsComing, venue.Room.CleannerIsComing));

        venue.Room.OnClickICON("cashier");
        // Read after the player has collected, so a cashier who still finished the dropped job
        // would raise the sum and fail the last check.
        var money = venue.Core.GetMoney();
        venue.Run(30);
        Assert.All(cashiers, cashier => Assert.Null(cashier.room));
        Assert.Equal((RoomState.CLEAN, money), (venue.Room.roomState, venue.Core.GetMoney()));
    }

    [Theory]
    [InlineData(14)]
    [InlineData(1)]
    [InlineData(0)]
    public void TiredStaffFinishTheJobRestAndReturnHoweverFewTheRestPoints(int restPoints)
    {
        using var venue = new VenueStage();
        var points = venue.Actors.breakPos;
        // Cuts the list to the number of rest points under test, down to none.
        points.RemoveRange(restPoints, points.Count - restPoints);
        venue.ServeUntil(RoomState.CASH);
        StaffPerson[] staff = [venue.Hire(Cashier), venue.Hire(OtherCashier)];
        // One unit is left, so both tire soon, yet the bill must still be collected before they
        // rest.
        Array.ForEach(staff, member => member.staffSaveData.stamina = 1);

        venue.RunUntil(() => staff.All(member => member.skAni.Current() == "rest"), 44);
        // An active point is one in use. With one point for two members a single point is active,
        // although both show the rest animation.
        Assert.Equal((RoomState.CLEAN, Math.Min(restPoints, 2)), (venue.Room.roomState, points.Count(point => point.Active)));

        venue.RunUntil(() => staff.All(member => member.staffSaveData.canWork && member.skAni.Current() == "walk"), 46);
        Assert.DoesNotContain(points, point => point.Active);
    }

    [Fact]
    public void TheRepairerNeverTires()
    {
        using var venue = new VenueStage();
        var repairer = venue.Hire(Repairer);
        repairer.staffSaveData.stamina = 1;
        venue.Run(30);
        Assert.True(repairer.staffSaveData.canWork && GameMgr.IsAt(repairer.Post!, repairer.Node));
    }

    [Fact]
    public void MembersAtPostsFaceTheMiddleOfTheLobby()
    {
        using var venue = new VenueStage();
        (int StaffID, bool FacesRight)[] posts = [(Receptionist, true), (5, true), (Usher, true), (8, false), (Repairer, false)];
        var members = Array.ConvertAll(posts, post => venue.Hire(post.StaffID));
        // Practically endless stamina keeps members from leaving their posts to rest before they
        // are checked.
        Array.ForEach(members, member => member.staffSaveData.stamina = float.MaxValue);
        venue.RunUntil(() => members.All(member => GameMgr.IsAt(member.bTree.Get<Node?>(TreeVariable.Post)!, member.Node)), 60);
        venue.Run(0.5);
        // A negative X scale is the mirrored figure, which faces right.
        Assert.Equal(posts.Select(post => post.FacesRight), members.Select(member => member.skAni.Node.LocalScale.X < 0));
    }

    [Fact]
    public void AKindWithoutASavedListStillTakesItsPost()
    {
        using var venue = new VenueStage();
        var templates = venue.Actors.staffPrefab;
        // Lends the usher's level data to this kind, so that a member with the id 99 can be hired
        // and sent to a post.
        templates["beauty"].staffDataInfo.AddRange(templates["usher"].staffDataInfo);
        venue.Actors.HireStaff(StaffType.beauty, 99);
        var member = venue.Actors.HaveStaffsDic[99];
        venue.RunUntil(() => member.skAni.Current() == "work" && GameMgr.IsAt(member.Post!, member.Node), 40);
    }

    [Fact]
    public void AClockSetBackDoesNotServeTheTimeToAPromotion()
    {
        using var venue = new VenueStage();
        var member = venue.Hire(Cashier);
        // Moves the start of the work a day into the future, as a clock set back would. The
        // duration is unsigned, so a plain subtraction would wrap to a huge value and count as
        // done. Instead counting must begin anew, giving about 10 after ten seconds.
        member.staffSaveData.hireOrLvUpTimer += 86400;
        Assert.False(member.WorkDurationDone);
        venue.Run(10);
        Assert.InRange(member.GetDuration, 9u, 11u);
    }

    [Fact]
    public void AGreeterBringsOneGuestAtHerRateAndNoneWhileResting()
    {
        // Without rooms nobody leaves the queue, so its length equals the number of guests
        // brought.
        using var venue = new VenueStage(rooms: 0);
        var usher = venue.Hire(Usher);
        // Two full intervals and a second to spare give exactly two guests.
        venue.Run((2 * usher.GetSpawnGuestRate) + 1);
        Assert.Equal(2, GameMgr.Instance.waitingGuest.Count);

        usher.staffSaveData.stamina = 0;
        venue.Run(2 * usher.GetSpawnGuestRate);
        Assert.Equal(2, GameMgr.Instance.waitingGuest.Count);
    }

    [Fact]
    public void AClerkTakesOverTheDeskAndSignsUpCards()
    {
        using var venue = new VenueStage();
        venue.Hire(Receptionist).staffSaveData.stamina = float.MaxValue;
        var cards = venue.Core.GetCardNum();
        venue.RunUntil(() => venue.Core.GetCardNum() == cards + 1, 3600);
        Assert.False(GameMgr.Instance.Node.Find("Lady")!.Active);
    }

    [Fact]
    public void InABusyVenueEverybodyKeepsToTheFloorAndEveryGuestGetsHome()
    {
        using var venue = new VenueStage(6, [.. Enumerable.Range(1, 11)]);
        var staff = Array.ConvertAll(venue.Actors.stafflist, row => venue.Hire(row.StaffID));
        var floor = staff[0].path.Plan.Map;
        // A position passes if it, or a point 0.1 away on both axes, is open floor, which
        // tolerates actors walking along the edge of a cell.
        Vector2[] leeway = [new(0, 0), new(0.1f, 0.1f), new(-0.1f, 0.1f), new(0.1f, -0.1f), new(-0.1f, -0.1f)];
        // 1500 steps of 0.2 seconds make five minutes, with every actor's position checked after
        // each step.
        for (var tick = 0; tick < 1500; tick++)
        {
            venue.Actors.SpawnWalkIn();
            venue.Run(0.2);
            Assert.All(
                staff.Concat<NPC>(venue.Guests()),
                actor => Assert.Contains(leeway, offset => floor.IsOpen(actor.Node.Position.XY() + offset)));
        }

        // Stretches the greeters' interval beyond the test's length. Otherwise they would keep
        // bringing guests and the venue could not empty.
        AppBoot.TableConfig.GetAll<StaffDataTableConfig>().ToList().ForEach(level => level.SpawnGuestRate = int.MaxValue);
        venue.RunUntil(() => venue.Guests().Count == 0, 600);
    }
}
