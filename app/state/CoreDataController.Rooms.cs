/*
 * Keeps the rooms the player owns and, for each, the highest level owned and the level in use of
 * its furniture pieces. UnlockRoomItem raises the first and UseRoomItem sets the second, so
 * putting a new purchase in use takes both calls in that order. The sofa, TV, table and
 * environment methods only pass their FurnitureSlot number to these shared ones. A false answer
 * means that nothing was changed.
 */
namespace Quorvantis.App;

public sealed partial class CoreDataController
{
    /// <summary>
    /// Indexed by itemType, so the order has to match the FurnitureSlot numbers, or purchases are
    /// reported under the wrong piece.
    /// </summary>
    private static readonly string[] s_furnitureEvents = ["unlock_newsofa", "unlock_newtv", "unlock_newtable", "unlock_newenv"];

    /// <summary>
    /// Hands out the live list, so a caller's change to it changes the save data.
    /// </summary>
    public List<Room> GetUnlockedRooms => Data.rooms;

    public Room? GetRoom(int roomIndex)
    {
        foreach (var room in Data.rooms)
        {
            if (room.roomIndex == roomIndex)
            {
                return room;
            }
        }

        return null;
    }

    public bool UnlockNewRoom(int roomIndex)
    {
        if (GetRoom(roomIndex) is not null)
        {
            return false;
        }

        UnLockNewRoom(new Room(roomIndex));
        return true;
    }

    /// <summary>
    /// Adds without looking for a duplicate, which UnlockNewRoom does first. GetRoom returns the
    /// first match, so a second record with the same index would never be found.
    /// </summary>
    public void UnLockNewRoom(Room room) => Data.rooms.Add(room);

    /// <summary>Raises a piece's top level and grants its cards. The caller takes the price and puts the level in use.</summary>
    public bool UnlockRoomItem(int roomIndex, int level, int itemType)
    {
        var row = GameTables.Rooms.Find(roomIndex, level);
        // Only a level above the top one passes: with top level 2, asking for 2 fails, and 3 or 4
        // succeeds if the table has that row.
        if (row is null || GetRoom(roomIndex) is not { } room || room.itemTopLevel[itemType] >= level)
        {
            return false;
        }

        room.itemTopLevel[itemType] = level;
        Analytics.Count(s_furnitureEvents[itemType]);
        AddCardNum(row.Piece(itemType).CardsGranted);
        AudioMgr.Sound_14();
        return true;
    }

    public bool UseRoomItem(int roomIndex, int level, int itemType)
    {
        // Going back to a lower level is allowed: with top level 3, level 1 passes and 4 is
        // refused.
        if (GetRoom(roomIndex) is not { } room || room.itemTopLevel[itemType] < level)
        {
            return false;
        }

        room.itemUsingLevel[itemType] = level;
        AppBoot.Event.Fire(UseRoomItemUpdateEventArgs.Create(roomIndex));
        return true;
    }

    /// <summary>
    /// Answers 0 both for a room not owned and for an itemType outside the array.
    /// </summary>
    public int GetTopUnlockedLevel(int roomIndex, int itemType) => GetRoom(roomIndex)?.itemTopLevel.ElementAtOrDefault(itemType) ?? 0;

    public int GetUsingLevel(int roomIndex, int itemType) => GetRoom(roomIndex)?.itemUsingLevel.ElementAtOrDefault(itemType) ?? 0;

    public bool UnlockSofa(int roomIndex, int level) => UnlockRoomItem(roomIndex, level, FurnitureSlot.Sofa);

    public bool UseSofa(int roomIndex, int level) => UseRoomItem(roomIndex, level, FurnitureSlot.Sofa);

    public int GetTopUnlockSofa(int roomIndex) => GetTopUnlockedLevel(roomIndex, FurnitureSlot.Sofa);

    public int GetUsingSofa(int roomIndex) => GetUsingLevel(roomIndex, FurnitureSlot.Sofa);

    public bool UnlockTV(int roomIndex, int level) => UnlockRoomItem(roomIndex, level, FurnitureSlot.Tv);

    public bool UseTV(int roomIndex, int level) => UseRoomItem(roomIndex, level, FurnitureSlot.Tv);

    public int GetTopUnlockTV(int roomIndex) => GetTopUnlockedLevel(roomIndex, FurnitureSlot.Tv);

    public int GetUsingTV(int roomIndex) => GetUsingLevel(roomIndex, FurnitureSlot.Tv);

    public bool UnlockTable(int roomIndex, int level) => UnlockRoomItem(roomIndex, level, FurnitureSlot.Table);

    public bool UseTable(int roomIndex, int level) => UseRoomItem(roomIndex, level, FurnitureSlot.Table);

    public int GetTopUnlockTable(int roomIndex) => GetTopUnlockedLevel(roomIndex, FurnitureSlot.Table);

    public int GetUsingTable(int roomIndex) => GetUsingLevel(roomIndex, FurnitureSlot.Table);

    public bool UnlockEnvironment(int roomIndex, int level) => UnlockRoomItem(roomIndex, level, FurnitureSlot.Environment);

    public bool UseEnvironment(int roomIndex, int level) => UseRoomItem(roomIndex, level, FurnitureSlot.Environment);

    public int GetTopUnlockEnvironment(int roomIndex) => GetTopUnlockedLevel(roomIndex, FurnitureSlot.Environment);

    public int GetUsingEnvironment(int roomIndex) => GetUsingLevel(roomIndex, FurnitureSlot.Environment);
}
