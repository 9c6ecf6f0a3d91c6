/*
 * Walks the game's tables for rooms, furniture, songs, staff and venue levels and lists each step
 * as a purchase with its goal, price and cards. Within a chain, each purchase holds the one before
 * it, so the iterators must build from the lowest level up. Sorting by price comes last and leaves
 * those links intact. The tables and staff managers must be loaded before the call.
 */
using Quorvantis.App;

namespace Nightingale.Playtest.Autoplay;

/// <summary>Reads everything that can be bought from the game's tables.</summary>
internal static class Catalogue
{
    /// <summary>
    /// The sort is stable, so equal prices keep the order of the groups here. A cheap upgrade can
    /// come before the dearer purchase that it depends on.
    /// </summary>
    public static List<Purchase> CheapestFirst() =>
        [.. Rooms().Concat(Songs()).Concat(Staff()).Concat(VenueLevels()).OrderBy(purchase => purchase.Price)];

    /// <summary>
    /// Joins the fields into the text that TaskGoal parses: room 2, slot 1, level 3 become "2;1;3".
    /// </summary>
    private static TaskGoal Goal(TaskKind kind, params object[] fields) => TaskGoal.Parse((int)kind, string.Join(';', fields));

    private static IEnumerable<Purchase> Rooms()
    {
        Purchase? room = null;
        // Level 0 is the row of the room itself. The first index without one ends the walk, so
        // room indexes must have no gaps.
        for (var index = 0; GameTables.Rooms.Find(index, 0) is { } row; index++)
        {
            // The new room takes the previous one as its predecessor before the variable moves on
            // to it.
            yield return room = new($"room {index}", Goal(TaskKind.OwnRoom, index), row.UnLockPrice, 0, room, Shelf.NextRoom);
            foreach (var piece in Enumerable.Range(0, FurnitureSlot.Count).SelectMany(slot => Furniture(room, slot)))
            {
                yield return piece;
            }
        }
    }

    private static IEnumerable<Purchase> Furniture(Purchase room, int slot)
    {
        // The chain of each slot starts from the room, so the first level depends on owning the
        // room and not on other slots.
        var (index, kind, last) = (room.Goal.RoomIndex, $"{(ManagerBuildWindow.RoomItemType)slot}", room);
        // Ends at the first level that has no row, or no piece for this slot.
        for (var level = 1; GameTables.Rooms.Find(index, level)?.Piece(slot) is { } piece; level++)
        {
            var (goal, shelf) = (Goal(TaskKind.RaiseFurniture, index, slot, level), Shelf.Furniture(index, kind, level));
            yield return last = new($"room {index} {kind} {level}", goal, piece.Cost, piece.CardsNeeded, last, shelf);
        }
    }

    private static IEnumerable<Purchase> Songs()
    {
        foreach (var (place, firstId) in GameTables.Songs.TotalItemInitIDs.Index())
        {
            Purchase? last = null;
            // Follows the upgrades of one song from its first id until -1 marks the end.
            for (var id = firstId; id != -1; id = GameTables.Songs.GetNextLevelId(id))
            {
                var (row, goal) = (GameTables.Row<MusicItemTableConfig>(id), Goal(TaskKind.OwnSong, id));
                yield return last = new($"song {place} quality {row.Quality}", goal, row.Price, row.NeedCard, last, Shelf.Song(place));
            }
        }
    }

    private static IEnumerable<Purchase> Staff()
    {
        foreach (var member in NPCMgr.Instance.stafflist)
        {
            var (kind, id, shelf) = (member.Kind, member.StaffID, Shelf.Staff(member.StaffID));
            var levels = NPCMgr.Instance.staffPrefab[member.StaffTypeEnum].staffDataInfo;
            // Hiring heads the chain and has no predecessor. Its price comes from the staff
            // member, but its cards come from the first level row.
            Purchase last =
                new($"hire {kind} {id}", Goal(TaskKind.HireStaff, kind, id), member.HireCost, levels[0].NeedCardNum, null, shelf);
            yield return last;
            for (var level = 1; level < levels.Count; level++)
            {
                // A row holds the cost of leaving its level, so the raise to level 1 is paid from
                // row 0. Three rows therefore give two raises.
                var (below, goal) = (levels[level - 1], Goal(TaskKind.RaiseStaff, kind, id, level));
                yield return last = new($"{kind} {id} level {level}", goal, below.LevelupCost, below.NeedCardNum, last, shelf);
            }
        }
    }

    private static IEnumerable<Purchase> VenueLevels()
    {
        var levels = AppBoot.TableConfig.GetAll<KTVShopTableConfig>();
        Purchase? last = null;
        // As with staff, the price of a level stands in the row below it, so the last row's own
        // cost is not used.
        for (var level = 1; level < levels.Length; level++)
        {
            var below = levels[level - 1];
            yield return last = new($"venue {level}", Goal(TaskKind.RaiseVenue, level), below.LvUpCost, below.NeedCardNum, last, null);
        }
    }
}
