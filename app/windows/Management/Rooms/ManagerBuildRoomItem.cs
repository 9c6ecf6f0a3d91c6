/*
 * Draws one row of the room list and answers taps on its title. The window calls Init when it
 * takes the row from a pool; a title is then complete, while a furniture row waits for RefreshData
 * to get its cells. Everything else reads m_data, so Init must come first. Whether a room is
 * locked is read afresh from the core data, and folding and rebuilding are passed back to the
 * window that is open.
 */
using static Quorvantis.App.ManagerBuildWindow;

namespace Quorvantis.App;

/// <summary>A pooled row of the room list. Its template makes it a title or a strip of furniture levels.</summary>
public sealed class ManagerBuildRoomItem : Component
{
    private const float ArrowSeconds = 0.3f;

    private static readonly Color s_moneyShort = Color.Parse("#BD7EE4");
    /// <summary>
    /// Indexed by the numeric value of RoomItemType, so the order must follow that enum; m_plates
    /// relies on the same order.
    /// </summary>
    private static readonly string[] s_furnitureNames = ["沙发", "电视", "茶几", "环境"];

    [Authored] private Label m_title = null!;

    [Authored] private Label m_titleLock = null!;
    [Authored] private Node m_titleNoMaskPart = null!;
    [Authored] private Node m_titleMaskPart = null!;
    [Authored] private Label m_titleCanUnlockPartMoneyNum = null!;
    [Authored] private Label m_titleCanUnlockPartMoneyDes = null!;
    [Authored] private Node m_imageMoney = null!;
    [Authored] private Node m_affordable = null!;
    [Authored] private Node m_titleDot = null!;
    [Authored] private Picture m_preview = null!;

    [Authored] private IUListView m_listView = null!;

    // The coloured ends of a furniture row, by furniture slot.
    [Authored] private List<Node> m_plates = [];

    private ManagerBuildRoomItemData m_data = null!;

    private int RoomIndex => m_data.RoomIndex;

    /// <summary>
    /// Can differ from the row's type: just after an unlock the row is still a TitleLock until the
    /// list is rebuilt.
    /// </summary>
    private bool IsLocked => AppData.CoreData.GetRoom(RoomIndex) is null;

    /// <summary>
    /// Room 0 waits for nobody, and testing that first keeps -1 from being looked up.
    /// </summary>
    private bool WaitsForPreviousRoom => RoomIndex > 0 && AppData.CoreData.GetRoom(RoomIndex - 1) is null;

    private int Price => GameTables.Rooms.GetUnLockPrice(RoomIndex);

    /// <summary>
    /// Created on first use, so rows that never show a preview hold no slot.
    /// </summary>
    private PictureSlot Preview => field ??= new PictureSlot(m_preview);

    /// <summary>Does the cheap part of the set-up: everything but a furniture row's cells.</summary>
    public void Init(ManagerBuildRoomItemData data)
    {
        m_data = data;
        if (!data.IsFurniture)
        {
            RefreshData(data);
            return;
        }

        var slot = (int)data.RoomItemType;
        m_title.Text = s_furnitureNames[slot];
        m_plates.ForEach(plate => plate.Active = plate == m_plates[slot]);
        // A pooled row may still hold the cells of its earlier room, which would show until
        // FillRows reaches it.
        m_listView.ResetEmptyData();
    }

    public void RefreshData(ManagerBuildRoomItemData data)
    {
        // For a furniture row this call already does all the work, cells included.
        RefreshHideState(data);
        if (!data.IsFurniture)
        {
            m_title.Text = m_titleLock.Text = $"{RoomIndex + 1}号包厢";
            RefreshSingleTitle();
        }
    }

    public void RefreshHideState(ManagerBuildRoomItemData data)
    {
        m_data = data;
        if (data.IsFurniture)
        {
            Node.Active = !data.IsHide;
            RefreshSingleItems();
            return;
        }

        var locked = data.RoomItemType == RoomItemType.TitleLock;
        m_titleMaskPart.Active = locked;
        m_titleNoMaskPart.Active = m_titleDot.Active = !locked;
        // The two title parts can differ in size, so the row takes that of the part it shows.
        Node.Frame().Size = (locked ? m_titleMaskPart : m_titleNoMaskPart).Frame().Size;
        Tween.CancelAll(m_titleDot);
        // RotateBy takes a difference, so the current angle is subtracted from the target. An
        // arrow stopped at -30 while folding turns by 0 - (-30) = 30 to point out again.
        m_titleDot.RotateBy((data.IsHide ? -90 : 0) - m_titleDot.Angle, ArrowSeconds).InRealTime();
    }

    /// <summary>Shows what a locked room costs, once it is the next in line.</summary>
    public void RefreshSingleTitle()
    {
        if (!IsLocked)
        {
            return;
        }

        // Three cases: behind another locked room there is no price, only the locked text; next in
        // line but short of cash, the price is tinted; with enough cash it is white and
        // m_affordable shows. Exactly the price is enough, as in TryUnlock.
        var onOffer = !WaitsForPreviousRoom;
        var affordable = onOffer && AppData.CoreData.GetMoney() >= Price;
        m_titleCanUnlockPartMoneyNum.Text = onOffer ? $"{Price}" : "";
        m_titleCanUnlockPartMoneyNum.Color = affordable ? Color.White : s_moneyShort;
        m_titleCanUnlockPartMoneyDes.Text = onOffer ? "" : "未解锁";
        m_imageMoney.Active = onOffer;
        m_affordable.Active = affordable;

        // The preview comes from the last id in the room's list, so that list must not be empty.
        var finest = GameTables.Rooms.Find(RoomIndex, GameTables.Rooms.GetIdsFromRoonIndex(RoomIndex)![^1])!;
        Preview.Show(Constant.AssetPath.GetRoomSingleItemCoverPath(finest.UISofaImgPath));
    }

    public void RefreshSingleItems()
    {
        var (rooms, kind) = (GameTables.Rooms, m_data.RoomItemType);
        // One cell for each level listed for the room, with the level mapped to its table id. The
        // cells must be set before the list can scroll to the level in use.
        var ids = rooms.GetIdsFromRoonIndex(RoomIndex)!.Select(level => rooms.GetIdFromRoomIndexAndItemLevel(RoomIndex, level));
        m_listView.ResetEmptyData();
        m_listView.SetData([.. ids.Select(id => new ManagerBuildRoomSingleDetailItemData(id, kind, this))]);
        m_listView.ScrollToCell(AppData.CoreData.GetUsingLevel(RoomIndex, (int)kind));
    }

    public void RefreshCellStates()
    {
        // The window calls this on all its rows, and titles have no cells to redraw.
        if (m_data.IsFurniture)
        {
            m_listView.RefreshListView();
        }
    }

    public void OnTitleBtnClicked()
    {
        // With no window open there is nothing to fold or rebuild, so the tap is dropped.
        if (Current is not { } window)
        {
            return;
        }

        AudioMgr.Sound_2();
        if (m_data.RoomItemType == RoomItemType.Title)
        {
            window.RoomItemTitleClicked(m_data.ListIndex);
        }
        else if (IsLocked)
        {
            TryUnlock(window);
        }
    }

    private void TryUnlock(ManagerBuildWindow window)
    {
        if (WaitsForPreviousRoom)
        {
            // Titles show RoomIndex + 1, so the bare index names the room before: the row titled 4
            // has index 3 and asks for room 3.
            Toast.Show($"请先解锁{RoomIndex}号包厢");
        }
        else if (AppData.CoreData.GetMoney() < Price)
        {
            Toast.Show(Toast.NotEnoughCash);
        }
        else
        {
            // Must come before OnRoomUnlocked, whose rebuild asks the core data which rooms are
            // unlocked.
            AppPlayMgr.Instance.UnlockRoom(RoomIndex);
            window.OnRoomUnlocked();
        }
    }
}
