/*
 * Finds furniture rows by room and level instead of by row id, using two maps that EndInit builds
 * from the loaded rows. Find and the id lookups answer an unknown room or level with null or -1,
 * whereas the income, card and price getters throw for one.
 */
namespace Quorvantis.App;

[TableConfig]
public sealed class RoomItemTableConfigCategory : ATableConfigCategory<RoomItemTableConfig>
{
    private readonly Dictionary<(int Room, int Level), RoomItemTableConfig> m_rows = [];
    private readonly Dictionary<int, List<int>> m_levelsByRoom = [];

    public override void EndInit()
    {
        // Without clearing, a second call would take every row for a repeat of itself.
        m_rows.Clear();
        m_levelsByRoom.Clear();
        foreach (var row in dict.Values)
        {
            // A repeated pair is logged and its level is not listed again, so the room's level
            // count stays right; the assignment below still lets the later row replace the
            // earlier.
            if (m_rows.ContainsKey((row.RoomIndex, row.ItemLevel)))
            {
                Log.Error("表格错误");
            }
            else
            {
                m_levelsByRoom.TryAdd(row.RoomIndex, []);
                m_levelsByRoom[row.RoomIndex].Add(row.ItemLevel);
            }

            m_rows[(row.RoomIndex, row.ItemLevel)] = row;
        }
    }

    public RoomItemTableConfig? Find(int roomIndex, int itemLevel) => m_rows.GetValueOrDefault((roomIndex, itemLevel));

    public int GetIdFromRoomIndexAndItemLevel(int roomIndex, int itemLevel) => Find(roomIndex, itemLevel)?.Id ?? -1;

    /// <summary>The room's levels, or null when there is no such room.</summary>
    public int[]? GetIdsFromRoonIndex(int roomIndex) => m_levelsByRoom.GetValueOrDefault(roomIndex)?.ToArray();

    /// <summary>
    /// Room and level must exist, and itemType is a slot from 0 to 3.
    /// </summary>
    public int GetItemIncomeCash(int roomIndex, int itemType, int itemLv) => m_rows[(roomIndex, itemLv)].Piece(itemType).IncomePerMinute;

    public int GetItemUnlockAddVip(int roomIndex, int itemType, int itemLv) => m_rows[(roomIndex, itemLv)].Piece(itemType).CardsGranted;

    public int GetItemUnlockNeedVip(int roomIndex, int itemType, int itemLv) => m_rows[(roomIndex, itemLv)].Piece(itemType).CardsNeeded;

    public int GetUnLockPrice(int roomIndex) => m_rows[(roomIndex, 0)].UnLockPrice;
}
