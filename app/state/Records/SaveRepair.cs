/*
 * Checks the loaded records against the tables and corrects them in place, so both must be loaded
 * before Run is called. Run goes through the plain numbers, the user info, the songs, the rooms
 * and the staff, and passes each value to a small helper: Clamp for numbers, Supply for null
 * references, Keep for list entries and FitSlots for furniture arrays. The helpers for single
 * values take them by ref, so that the correction lands in the record itself, and they report only
 * what they change.
 */
using System.Runtime.CompilerServices;

namespace Quorvantis.App;

/// <summary>
/// Brings loaded records into the range of the tables, so that an edited save or a content update cannot crash the
/// venue. Every change is logged.
/// </summary>
internal static class SaveRepair
{
    public static void Run()
    {
        var data = AppData.CoreData.Data;
        // A record with starting values, from which parts that are null in the save are taken.
        var fresh = new CoreData();
        fresh.InitializeData();

        Clamp(ref data.playerMoney, int.MaxValue);
        Clamp(ref data.playerMoneyConsume, int.MaxValue);
        Clamp(ref data.playerDiamond, int.MaxValue);
        Clamp(ref data.cardNum, int.MaxValue);
        Clamp(ref data.spinWheelNum, int.MaxValue);
        Clamp(ref data.ktvLv, LastIndex<KTVShopTableConfig>());
        Clamp(ref AppData.CoreDataSec.Data.levelID, LastIndex<KtvNickNameTableConfig>());
        Clamp(ref AppData.TaskCoreData.Data.taskID, LastIndex<TaskTableConfig>());

        // The user info has to exist before the next two lines reach into it.
        Supply(ref data.userInfo, fresh.userInfo);
        Supply(ref data.userInfo._userAvatarHasTableIndex, fresh.userInfo._userAvatarHasTableIndex);
        Clamp(ref data.userInfo._userAvatarUsingTableIndex, LastIndex<UserAvatarTableConfig>());

        Supply(ref data.unLockedMusicId, fresh.unLockedMusicId);
        Keep(data.unLockedMusicId, id => AppBoot.TableConfig.Get<MusicItemTableConfig>(id) is not null);
        // This runs after the filter, so song 0 is owned whatever the save held.
        if (!data.unLockedMusicId.Contains(0))
        {
            Report("the first song was missing");
            data.unLockedMusicId.Insert(0, 0);
        }

        Supply(ref data.rooms, []);
        RepairRooms(data.rooms);
        Supply(ref data.staffInfo, fresh.staffInfo);
        RepairStaff(data.staffInfo);
    }

    private static void RepairRooms(List<Room> rooms)
    {
        HashSet<int> seen = [];
        // The order of the tests matters: the null test guards the others, and seen.Add comes last
        // so that only rooms known to the table are remembered. Of two records with the same
        // index, the first in the list stays.
        Keep(rooms, room => room is not null && GameTables.Rooms.Find(room.roomIndex, 0) is not null && seen.Add(room.roomIndex));

        // Rooms are bought in order, and the venue relies on the n-th record being room n.
        rooms.Sort((a, b) => a.roomIndex.CompareTo(b.roomIndex));
        for (var index = 0; index < rooms.Count; index++)
        {
            // Rooms 0 and 2 become 0, 1, 2: position 1 holds room 2, so a new room 1 goes in
            // before it, and the next pass finds room 2 in its place.
            if (rooms[index].roomIndex != index)
            {
                Report($"room {index} was missing");
                rooms.Insert(index, new Room(index));
            }

            var room = rooms[index];
            Supply(ref room.roomName, Room.NameOf(index));
            FitSlots(ref room.itemTopLevel);
            FitSlots(ref room.itemUsingLevel);
            for (var slot = 0; slot < FurnitureSlot.Count; slot++)
            {
                // The top level goes first because it is the limit for the level in use. If the
                // table has three levels, a saved top of 5 becomes 2, and a level in use of 4 then
                // becomes 2 as well.
                Clamp(ref room.itemTopLevel[slot], GameTables.Rooms.GetIdsFromRoonIndex(index)!.Length - 1);
                Clamp(ref room.itemUsingLevel[slot], room.itemTopLevel[slot]);
            }
        }
    }

    private static void RepairStaff(StaffData staff)
    {
        RepairMembers(ref staff.cashiers, StaffType.cashier);
        RepairMembers(ref staff.receptionists, StaffType.receptionist);
        RepairMembers(ref staff.ushers, StaffType.usher);
        RepairMembers(ref staff.cleaners, StaffType.cleaner);
        RepairMembers(ref staff.waiters, StaffType.waiter);
        RepairMembers(ref staff.repairer, StaffType.repairer);
        Clamp(ref staff.repairLimit, int.MaxValue);
        // The limit must already be corrected here, as it bounds the count.
        Clamp(ref staff.repairCount, staff.repairLimit);
    }

    private static void RepairMembers(ref List<StaffInfoData> members, StaffType kind)
    {
        // The staff ids that the table lists for this kind. Each member kept takes its id out of
        // the set, so an unknown id and a second member with the same id are both dropped.
        var unclaimed = AppBoot.TableConfig.GetAll<StaffListTableConfig>()
            .Where(row => row.Kind == kind)
            .Select(row => row.StaffID)
            .ToHashSet();
        var levels = AppBoot.TableConfig.GetAll<StaffDataTableConfig>().Count(row => row.StaffType == kind.ToString());
        Supply(ref members, []);
        Keep(members, member => member is not null && unclaimed.Remove(member.staffID));
        foreach (var member in members)
        {
            Clamp(ref member.level, levels - 1);
        }
    }

    private static int LastIndex<TRow>()
        where TRow : class, ITableConfig => AppBoot.TableConfig.GetAll<TRow>().Length - 1;

    /// <summary>
    /// The compiler fills in name with the text of the argument, such as "room.itemTopLevel", so
    /// callers leave it out.
    /// </summary>
    private static void FitSlots(ref int[] levels, [CallerArgumentExpression(nameof(levels))] string name = "")
    {
        // A null array has a null length, which also differs from 4. Array.Resize then makes a new
        // array of zeros; a shorter array is padded with 0 and a longer one is cut.
        if (levels?.Length != FurnitureSlot.Count)
        {
            Report($"{name} did not hold {FurnitureSlot.Count} levels");
            Array.Resize(ref levels, FurnitureSlot.Count);
        }
    }

    private static void Clamp(ref int value, int max, [CallerArgumentExpression(nameof(value))] string name = "")
    {
        if (value < 0 || value > max)
        {
            Report($"{name} was {value}");
            // The lower bound is applied last, so an empty table, whose last index is -1, still
            // gives 0.
            value = Math.Max(Math.Min(value, max), 0);
        }
    }

    private static void Supply<T>(ref T value, T fresh, [CallerArgumentExpression(nameof(value))] string name = "")
        where T : class
    {
        if (value is null)
        {
            Report($"{name} was missing");
            value = fresh;
        }
    }

    private static void Keep<T>(List<T> items, Predicate<T> isKnown, [CallerArgumentExpression(nameof(items))] string name = "")
    {
        if (items.RemoveAll(item => !isKnown(item)) is > 0 and var dropped)
        {
            Report($"{name} held {dropped} unknown or repeated entries");
        }
    }

    private static void Report(string fault) => Log.Error($"The save was repaired: {fault}.");
}
