/*
 * Fills the cell of one furniture level and sorts that level into one of the show states. Refresh
 * reads the table row behind the cell's data, writes its texts and picture, and lets StateOf weigh
 * the row against the save data. ApplyItemState keeps the result in m_state and switches the
 * cell's marks, and a tap passes that same value to the current ManagerBuildWindow, so the window
 * is told what the cell last showed.
 */
using static Quorvantis.App.ManagerBuildWindow;

namespace Quorvantis.App;

/// <summary>The cell of one furniture level.</summary>
public sealed class ManagerBuildRoomSingleDetailItem : ManagerBuildCell<ManagerBuildRoomSingleDetailItemData>
{
    private RoomItemShowState m_state;

    public enum RoomItemShowState
    {
        Have,
        Using,
        CanBuy,
        Lock,
    }

    protected override string ButtonName => "Button_itemroomSingleItem";

    private PictureSlot Picture => field ??= new PictureSlot(GetImage("Image_musicItemroomSingleItem"));

    /// <summary>Levels are bought in order, and each asks for a number of VIP cards.</summary>
    public static RoomItemShowState StateOf(RoomItemTableConfig row, RoomItemType kind)
    {
        var (save, slot) = (AppData.CoreData, (int)kind);
        // Every level up to the top unlocked one counts as owned. With top 2 and level 1 in use,
        // levels 0 and 2 are Have and level 1 is Using.
        if (row.ItemLevel <= save.GetTopUnlockedLevel(row.RoomIndex, slot))
        {
            return row.ItemLevel == save.GetUsingLevel(row.RoomIndex, slot) ? RoomItemShowState.Using : RoomItemShowState.Have;
        }

        // Cards decide here, not cash: with top 2, level 3 is CanBuy once the cards reach
        // CardsNeeded, while level 4 stays Lock however many there are.
        var canBuy = IsNextLevel(row, kind) && save.GetCardNum() >= row.Piece(slot).CardsNeeded;
        return canBuy ? RoomItemShowState.CanBuy : RoomItemShowState.Lock;
    }

    public static bool IsNextLevel(RoomItemTableConfig row, RoomItemType kind) =>
        row.ItemLevel == AppData.CoreData.GetTopUnlockedLevel(row.RoomIndex, (int)kind) + 1;

    protected override void Refresh()
    {
        var row = GameTables.Row<RoomItemTableConfig>(Data.ItemId);
        var piece = row.Piece((int)Data.ItemType);
        var isNext = IsNextLevel(row, Data.ItemType);
        Node.Name = $"Level{row.ItemLevel}";
        Picture.Show(Constant.AssetPath.GetRoomSingleItemCoverPath(piece.CardPicture));
        // Levels count from 0 in the table and from 1 on screen.
        SetText("Text_level", $"{row.ItemLevel + 1}");
        SetText("Text_BuyMoneyroomSingleItem", $"{piece.Cost}");
        SetText("Text_need", isNext ? $"{piece.CardsNeeded}" : "未解锁");
        SetActive("Image_needCard", isNext);
        ApplyItemState(StateOf(row, Data.ItemType));
    }

    protected override void OnTapped() => Current?.OnOneRoomItemClicked(Data.ItemId, Data.ItemType, m_index, m_state, Data.Parent);

    private void ApplyItemState(RoomItemShowState state)
    {
        m_state = state;
        SetActive("Go_bgOutlineroomSingleItem", state != RoomItemShowState.Using);
        SetActive("Go_bgOutlineroomSingleItemChosen", state == RoomItemShowState.Using);
        SetActive("Go_imageUsingroomSingleItem", state == RoomItemShowState.Using);
        SetActive("Go_imageHaveroomSingleItem", state == RoomItemShowState.Have);
        SetActive("Go_bgOffer", state == RoomItemShowState.CanBuy);
        SetActive("Go_ImageCanBuyroomSingleItem", state == RoomItemShowState.CanBuy);
        SetActive("Go_blackCoverroomSingleItem", state == RoomItemShowState.Lock);
        SetActive("Go_imageLockroomSingleItem", state == RoomItemShowState.Lock);
    }
}
