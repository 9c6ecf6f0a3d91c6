using static Quorvantis.App.ManagerBuildRoomSingleDetailItem;
using static Quorvantis.App.ManagerBuildWindow;

namespace Quorvantis.App;

/// <summary>Takes the player to where a task is fulfilled, or to the unlock or the hire that must come first.</summary>
public static class TaskDestination
{
    private const int RoomsPage = 0;
    private const float EndOfList = 0;

    private static CoreDataController Core => AppData.CoreData;

    public static void Open(TaskGoal goal)
    {
        switch (goal.Kind)
        {
            case TaskKind.OwnRoom:
            case TaskKind.RaiseFurniture when Core.GetRoom(goal.RoomIndex) is null:
                UIManager.OpenUIWindow<ManagerBuildWindow>(null, RoomsPage, EndOfList);
                break;
            case TaskKind.RaiseFurniture:
                OpenFurniture(goal);
                break;
            case TaskKind.OwnSong:
                OpenSong(GameTables.Row<MusicItemTableConfig>(goal.SongId));
                break;
            case TaskKind.HireStaff or TaskKind.RaiseStaff:
                OpenStaff(goal);
                break;
            case TaskKind.InviteGuests:
                AppPlayMgr.Instance.MainWindow?.XiaoMiShuLakeYinDao();
                break;
            case TaskKind.RaiseVenue:
                UIManager.OpenUIWindow<KTVlevelUpWindowWindow>();
                break;
        }
    }

    private static void OpenFurniture(TaskGoal goal)
    {
        if (GameTables.Rooms.Find(goal.RoomIndex, goal.Level) is { } row)
        {
            // The task is to buy the level, so it is offered for sale or shown out of reach, never as owned.
            var kind = (RoomItemType)goal.Slot;
            var canBuy = ManagerBuildRoomSingleDetailItem.IsNextLevel(row, kind) && Core.GetCardNum() >= row.Piece(goal.Slot).CardsNeeded;
            var state = canBuy ? RoomItemShowState.CanBuy : RoomItemShowState.Lock;
            UIManager.OpenUIWindow<RoomItemDetailWindow>(null, row.Id, kind, state);
        }
    }

    private static void OpenSong(MusicItemTableConfig song)
    {
        var state = Core.GetCardNum() >= song.NeedCard ? MusicItemState.CanBuy : MusicItemState.Lock;
        UIManager.OpenUIWindow<MusicItemDetailWindow>(null, song.Id, state);
    }

    private static void OpenStaff(TaskGoal goal)
    {
        if (Array.Find(NPCMgr.Instance.stafflist, row => row.StaffID == goal.StaffId) is not { } member)
        {
            return;
        }

        // Someone who is hired under another kind than the task names: the task can never be done.
        if (goal.Kind == TaskKind.HireStaff && Core.FindStaff(member.Kind, member.StaffID) is not null)
        {
            Toast.Show($"任务{AppData.TaskCoreData.GetTaskID}错误，请查表");
        }

        new ManagerBuildStaffMgrItemData(member).OpenPopup();
    }
}
