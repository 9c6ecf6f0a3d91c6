/*
 * Builds the room list in two steps to spread its cost. ResetRoomListView takes rows from the
 * pools and gives each its cheap set-up, then FillRows adds the furniture cells a few rows per
 * frame. Both work on m_rows, where a row's ListIndex must equal its place, because folding finds
 * a room's rows by position. DespawnAllRoomItems hands the rows back and has to run before a
 * rebuild.
 */
using System.Collections;
using static Quorvantis.App.ManagerBuildRoomSingleDetailItem;

namespace Quorvantis.App;

// The room page: a title row for every room, and under an unlocked one a row for each kind of furniture.
public sealed partial class ManagerBuildWindow
{
    private const int RoomCount = 6;
    private const int RowsPerFrame = 2;

    /// <summary>
    /// Order on screen, not slot order: Television is slot 1 but comes last. The length also sizes
    /// the detail pool and the range that a title folds.
    /// </summary>
    private static readonly RoomItemType[] s_furnitureRows =
        [RoomItemType.Sofa, RoomItemType.Desk, RoomItemType.Environment, RoomItemType.Television];

    private readonly List<ManagerBuildRoomItemData> m_rows = [];
    private ScrollView m_roomList = null!;
    private Node m_Go_detailItem = null!;
    private Node m_Go_titleItem = null!;

    // Holds the row of the room to unlock next, so that the tutorial can point at it before the rows exist.
    private Node m_Go_nextRoom = null!;

    private float m_roomListPosition = 1;
    private Routine? m_roomRefresh;

    public enum RoomType
    {
        Small,
        Meddle,
        Large,
    }

    /// <summary>The kinds of row. The first four are also a saved room's furniture slots.</summary>
    public enum RoomItemType
    {
        Sofa,
        Television,
        Desk,
        Environment,
        TitleLock,
        Title,
    }

    public void ResetRoomListView(RoomType roomType)
    {
        DespawnAllRoomItems();
        // Only Small has rows; the other types leave the list empty.
        if (roomType != RoomType.Small)
        {
            return;
        }

        EnsureRowPools();
        for (var room = 0; room < RoomCount; room++)
        {
            // A null room is one not unlocked yet. With two of the six rooms unlocked, the list
            // holds 2 × 5 + 4 = 14 rows.
            if (AppData.CoreData.GetRoom(room) is null)
            {
                AddRow(room, RoomItemType.TitleLock);
                continue;
            }

            AddRow(room, RoomItemType.Title);
            foreach (var kind in s_furnitureRows)
            {
                AddRow(room, kind);
            }
        }

        m_roomList.VerticalPosition = m_roomListPosition;
        RefreshRoomListView();
    }

    public void RefreshRoomListView()
    {
        // Stops the earlier fill, so that two never run over the same rows.
        m_roomRefresh?.Stop();
        m_roomRefresh = StartRoutine(FillRows());
    }

    public void DespawnAllRoomItems()
    {
        // FillRows keeps its own sorted copy of the rows, so left running it would go on filling
        // rows already back in the pool.
        m_roomRefresh?.Stop();
        m_rows.ForEach(row => AppPlayMgr.Instance.DespawnAssets(row.Go_Holder.Node));
        m_rows.Clear();
        m_Go_nextRoom.Active = false;
    }

    /// <summary>Folds a room's furniture away, or out again.</summary>
    public void RoomItemTitleClicked(int listIndex)
    {
        if (m_isFrozen)
        {
            return;
        }

        var hide = !m_rows[listIndex].IsHide;
        // The title and its four furniture rows lie next to each other: index 5 covers rows 5 to
        // 9. This holds only for an unlocked room's title, which the caller checks.
        foreach (var row in m_rows.GetRange(listIndex, 1 + s_furnitureRows.Length))
        {
            row.IsHide = hide;
            row.Go_Holder.RefreshHideState(row);
        }
    }

    public void OnOneRoomItemClicked(
        int itemId, RoomItemType itemType, int index, RoomItemShowState itemState, ManagerBuildRoomItem roomItem)
    {
        if (IsOpen && !GuideSystem.IsShowing)
        {
            AudioMgr.Sound_2();
            UIManager.OpenUIWindow<RoomItemDetailWindow>(null, itemId, itemType, itemState, roomItem);
        }
    }

    /// <summary>Makes way for the new room; a window that may not close yet lists it instead.</summary>
    public void OnRoomUnlocked()
    {
        // Does nothing while m_isFrozen is set. The window then stays open, and the list is
        // rebuilt to include the new room.
        On_Btn_close_Clicked();
        if (IsOpen)
        {
            ResetRoomListView(RoomType.Small);
        }
    }

    private void EnsureRowPools()
    {
        // BuildPages calls this ahead of time to keep the cost out of the page's own frame.
        // ResetRoomListView calls it as well, because AddRow needs the pools whoever asks for the
        // rebuild.
        AppPlayMgr.Instance.CreatePool(m_Go_detailItem, RoomCount * s_furnitureRows.Length);
        AppPlayMgr.Instance.CreatePool(m_Go_titleItem, RoomCount);
    }

    private void AddRow(int room, RoomItemType kind)
    {
        var template = kind is RoomItemType.Title or RoomItemType.TitleLock ? m_Go_titleItem : m_Go_detailItem;
        var node = AppPlayMgr.Instance.SpawnAssets(template.Name)!;
        // The count before the row is added is its index, so the first row gets 0.
        var row = new ManagerBuildRoomItemData(room, kind, m_rows.Count, node.Get<ManagerBuildRoomItem>()!);
        m_rows.Add(row);
        row.Go_Holder.Init(row);

        var parent = m_roomList.Content!.Node;
        // Only the first locked room goes into the holder, whose Active state marks it as taken
        // until the next despawn. Moving the holder to the end puts it after the unlocked rooms'
        // rows.
        if (kind == RoomItemType.TitleLock && !m_Go_nextRoom.Active)
        {
            m_Go_nextRoom.MoveToLast();
            m_Go_nextRoom.Active = true;
            parent = m_Go_nextRoom;
        }

        node.Name = parent == m_Go_nextRoom ? "Title" : $"Room{room}_{kind}";
        node.SetParent(parent);
        node.LocalScale = Vector3.One;
        node.LocalPosition = Vector3.Zero;
    }

    /// <summary>Fills the furniture rows over the next frames, those in view first.</summary>
    private IEnumerator FillRows()
    {
        // Turns the scroll position into a row index: of 14 rows, position 1 gives 0, 0.5 gives 7
        // and 0 gives 14.
        var inView = (1 - m_roomListPosition) * m_rows.Count;
        var nearestFirst = m_rows.Where(row => row.IsFurniture).OrderBy(row => Math.Abs(row.ListIndex - inView));
        foreach (var rows in nearestFirst.Chunk(RowsPerFrame))
        {
            yield return null;
            Array.ForEach(rows, row => row.Go_Holder.RefreshData(row));
        }
    }

    /// <summary>
    /// Find returns the first locked title, the next room in line and so the one that shows a
    /// price. It finds none once all rooms are unlocked.
    /// </summary>
    private void RefreshRoomPrice() =>
        m_rows.Find(row => row.RoomItemType == RoomItemType.TitleLock)?.Go_Holder.RefreshSingleTitle();

    private void RefreshFurnitureStates() => m_rows.ForEach(row => row.Go_Holder.RefreshCellStates());
}
