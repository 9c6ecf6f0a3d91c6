/*
 * Turns a task row's kind and text into typed parameters, and measures them against the saved
 * game. TaskTableConfig.Reset calls Parse once per row; TaskFunc then calls Measure for the
 * current task, or Hired, Trained or Counted when the caller supplies the list or count. All of
 * these end in the same triple of done, progress and need, built by Owned, Reached or Counted.
 */
using TaskStanding = (bool IsDone, int Progress, int Need);

namespace Quorvantis.App;

/// <summary>A task's parameters, read from its row. Those that its kind does not use are 0; levels count from 0.</summary>
public readonly record struct TaskGoal(TaskKind Kind)
{
    public int RoomIndex { get; private init; }

    public int Slot { get; private init; }

    public int Level { get; private init; }

    public int SongId { get; private init; }

    public StaffType StaffKind { get; private init; }

    public int StaffId { get; private init; }

    public int Count { get; private init; }

    /// <summary>
    /// For kind 1, "1;2;3" gives room 1, slot 2 and level 3, which Measure reports as a need of 4.
    /// An unknown kind throws, so for a parsed goal the last arm of Measure can only be RaiseVenue.
    /// </summary>
    public static TaskGoal Parse(int kind, string value)
    {
        var fields = value.Split(';');
        var goal = new TaskGoal((TaskKind)kind);
        return goal.Kind switch
        {
            TaskKind.OwnRoom => goal with { RoomIndex = Number(0) },
            TaskKind.RaiseFurniture => goal with { RoomIndex = Number(0), Slot = Number(1), Level = Number(2) },
            TaskKind.OwnSong => goal with { SongId = Number(0) },
            TaskKind.HireStaff => goal with { StaffKind = Enum.Parse<StaffType>(fields[0]), StaffId = Number(1) },
            TaskKind.RaiseStaff => goal with { StaffKind = Enum.Parse<StaffType>(fields[0]), StaffId = Number(1), Level = Number(2) },
            TaskKind.CollectCash or TaskKind.InviteGuests => goal with { Count = Number(0) },
            TaskKind.RaiseVenue => goal with { Level = Number(0) },
            _ => throw new FormatException($"There is no task kind {kind}."),
        };

        // A missing field throws; fields beyond those that the kind reads are ignored.
        int Number(int field) => int.Parse(fields[field], CultureInfo.InvariantCulture);
    }

    /// <summary>Where the saved game stands. Progress and need are for display, where levels count from 1.</summary>
    public TaskStanding Measure()
    {
        var core = AppData.CoreData;
        return Kind switch
        {
            TaskKind.OwnRoom => Owned(core.GetRoom(RoomIndex) is not null),
            TaskKind.RaiseFurniture => Reached(core.GetRoom(RoomIndex)?.itemTopLevel[Slot]),
            TaskKind.OwnSong => Owned(core.IsMusicItemIdUnlock(SongId)),
            TaskKind.HireStaff => Hired(core.Data.staffInfo.ListOf(StaffKind)),
            TaskKind.RaiseStaff => Trained(core.Data.staffInfo.ListOf(StaffKind)),
            TaskKind.CollectCash => Counted(AppData.TaskCoreData.GetCashCount),
            TaskKind.InviteGuests => Counted(AppData.TaskCoreData.GetGuestCount),
            _ => Reached(core.GetKTVLV),
        };
    }

    internal TaskStanding Hired(List<StaffInfoData>? staff) => Owned(MemberOf(staff) is not null);

    internal TaskStanding Trained(List<StaffInfoData>? staff) => Reached(MemberOf(staff)?.level);

    internal TaskStanding Counted(int count) => (count >= Count, count, Count);

    private static TaskStanding Owned(bool isOwned) => (isOwned, isOwned ? 1 : 0, 1);

    /// <summary>
    /// A null level, from a room not owned or a member not hired, is never done, even when Level is
    /// 0, and shows as 1. With Level 2, a level of 1 gives (false, 2, 3).
    /// </summary>
    private TaskStanding Reached(int? level) => (level >= Level, (level ?? 0) + 1, Level + 1);

    private StaffInfoData? MemberOf(List<StaffInfoData>? staff)
    {
        // A lambda inside a struct cannot capture "this", so the id is copied to a local first.
        var id = StaffId;
        return staff?.Find(member => member.staffID == id);
    }
}
