using Quorvantis.App;
using Quorvantis.Framework.UI;

namespace Nightingale.App.Tests.World;

/// <summary>The shipped venue, built behind the privacy question, so that nothing happens unless the test starts it.</summary>
internal sealed class VenueStage : TestStage
{
    public VenueStage(int rooms = 1, params int[] songs)
        : base(AppContext.BaseDirectory)
    {
        Game.Launch();
        RunUntil(() => Scenes.IsLoaded("Main") && UIManager.GetUI("UserPrivacyAgreeWindow") is not null, withinSeconds: 30);
        Core.Data.unLockedMusicId.AddRange(songs);
        for (var room = 0; room < rooms; room++)
        {
            Core.UnlockNewRoom(room);
        }

        GameMgr.Instance.GameInit();
        Rooms.ForEach(room => room.brokenChance = 0);
    }

    public CoreDataController Core => AppData.CoreData;

    public NPCMgr Actors => NPCMgr.Instance;

    public List<RoomObj> Rooms => GameMgr.Instance.gameRoom;

    public RoomObj Room => Rooms[0];

    public void Await(RoomState state, double within = 60) => RunUntil(() => Room.roomState == state, within);

    /// <summary>Brings a guest who wants a song, and waits until the first room asks for it.</summary>
    public NormalGuest SeatGuest(int song = 0)
    {
        var kinds = AppBoot.TableConfig.GetAll<NormalGuestTableConfig>();
        Array.ForEach(kinds, kind => Array.Fill(kind.favMusicID, song));
        Actors.SpawnWalkIn();
        Await(RoomState.MUSIC);
        return Room.guest!;
    }

    /// <summary>Takes the first room through a visit, as far as a state.</summary>
    public void ServeUntil(RoomState state)
    {
        SeatGuest().OnClickMusicTalk();
        Await(RoomState.CASH);
        foreach (var role in new[] { "cashier", "cleaner" }.TakeWhile(_ => Room.roomState != state))
        {
            Room.OnClickICON(role);
        }

        Assert.Equal(state, Room.roomState);
    }

    public StaffPerson Hire(int staffID)
    {
        Actors.HireStaff(Actors.stafflist.Single(row => row.StaffID == staffID).Kind, staffID);
        return Actors.HaveStaffsDic[staffID];
    }

    public List<NormalGuest> Guests() => GameMgr.Instance.Node.Find("Guests")!.GetAllInChildren<NormalGuest>();

    public override void Dispose()
    {
        var errors = Errors;
        base.Dispose();
        Assert.Empty(errors);
    }
}
