/*
 * Shows one level of one furniture kind and carries out its purchase or its selection. ResetValues
 * turns the opening parameters into m_row and m_kind, which the click handlers read later, and
 * RefreshState fills the texts and offers a button only for Have or CanBuy. A purchase that
 * succeeds and a tap on the use button both end in PutInUse, which writes the choice to the save
 * data. The state is a snapshot from the opener; cash is looked at only when the buy button is
 * tapped.
 */
using static Quorvantis.App.ManagerBuildRoomSingleDetailItem;
using static Quorvantis.App.ManagerBuildWindow;

namespace Quorvantis.App;

/// <summary>
/// One furniture level, to buy or to put in use. It opens with the table row's id, the kind, the state and, optionally,
/// the list row that shows the level.
/// </summary>
public sealed class RoomItemDetailWindow : GameWindow
{
    private PictureSlot m_picture = null!;
    private RoomItemTableConfig m_row = null!;
    private RoomItemType m_kind;

    private int Slot => (int)m_kind;

    public override void OnClose() => m_picture.Release();

    protected override void GetObservedComponents() => m_picture = new PictureSlot(GetImage("Img_roomItem"));

    protected override void ResetValues()
    {
        m_row = GameTables.Row<RoomItemTableConfig>(Param<int>(0));
        m_kind = Param<RoomItemType>(1);
        // An opening without a state counts as Lock, which offers neither button.
        RefreshState(Param(2, RoomItemShowState.Lock));
    }

    protected override void RegisterEvents()
    {
        OnClick(GetButton("Btn_bgBlack"), CloseSelfWinodw);
        OnClick(GetButton("Btn_close"), CloseWithClick);
        OnClick(GetButton("Btn_buy"), On_Btn_buy_Clicked);
        OnClick(GetButton("Btn_use"), On_Btn_use_Clicked);
    }

    private void RefreshState(RoomItemShowState state)
    {
        var piece = m_row.Piece(Slot);
        m_picture.Show(Constant.AssetPath.GetRoomSingleItemCoverPath(piece.CardPicture));
        SetText("TxtRich_roomItemName", piece.Name);
        SetText("TxtRich_roomItemDes", piece.Description);
        SetText("TxtRich_place", $"{m_row.RoomIndex + 1}号包厢 · {m_row.ItemLevel + 1}级");
        SetText("TxtRich_normalIncrease", $"+{piece.CardsGranted}");
        SetText("TxtRich_normalMoney", $"+{piece.IncomePerMinute}");
        SetText("TxtRich_normalVipNum", $"{piece.CardsNeeded}");
        SetText("TxtRich_normalVipNumRed", $"{piece.CardsNeeded}");
        SetText("TxtRich_normalBtnMoneyNeed", $"{piece.Cost}");
        // IsNextLevel tells the two locks apart: with level 2 as the top unlocked, level 3 is
        // locked for want of cards, and level 4 because level 3 comes first.
        SetText("TxtRich_lockReason", IsNextLevel(m_row, m_kind) ? "VIP卡不足" : "请先购买上一级");

        SetActive("TxtRich_using", state == RoomItemShowState.Using);
        SetActive("TxtRich_locked", state == RoomItemShowState.Lock);
        SetActive("Btn_use", state == RoomItemShowState.Have);
        SetActive("Btn_buy", state == RoomItemShowState.CanBuy);
        SetActive("TxtRich_normalVipNum", state != RoomItemShowState.Lock);
        SetActive("TxtRich_normalVipNumRed", state == RoomItemShowState.Lock);
    }

    private void On_Btn_buy_Clicked()
    {
        var (save, price) = (AppData.CoreData, m_row.Piece(Slot).Cost);
        if (save.GetMoney() < price)
        {
            Toast.Show(Toast.NotEnoughCash);
        }
        else if (save.UnlockRoomItem(m_row.RoomIndex, m_row.ItemLevel, Slot))
        {
            // Money is taken only after UnlockRoomItem has returned true.
            save.AddMoney(-price);
            Analytics.CountInPlay("unlock_room_item", ("room_type_level", $"{m_row.RoomIndex}_{Slot}_{m_row.ItemLevel}"));
            PutInUse();
            Toast.Show("购买成功");
        }

        // Reached by every branch, so a refusal for lack of cash closes the window too.
        CloseSelfWinodw();
    }

    private void On_Btn_use_Clicked()
    {
        PutInUse();
        CloseWithClick();
    }

    private void PutInUse()
    {
        AppData.CoreData.UseRoomItem(m_row.RoomIndex, m_row.ItemLevel, Slot);
        // The save must hold the new level first, because the level cells read GetUsingLevel when
        // they refresh. Without a list row among the parameters this step is skipped.
        Param<ManagerBuildRoomItem>(3)?.RefreshSingleItems();
    }
}
