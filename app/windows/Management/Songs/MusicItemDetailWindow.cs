/*
 * Presents one song either as a purchase or as a step to its next quality. ResetValues loads the
 * row and passes the given state to RefreshState, which shows one of two pages and fills only that
 * one. Both purchase buttons go through Buy and differ only in the row id they unlock: the song's
 * own or its NextLevelId. CloseSelfWinodw is overridden to refresh the song page, so Buy has to
 * unlock before it closes.
 */
using static Quorvantis.App.ManagerBuildWindow;

namespace Quorvantis.App;

/// <summary>One song, to buy or to raise to its next quality. It opens with the table row's id and the state.</summary>
public sealed class MusicItemDetailWindow : GameWindow
{
    private PictureSlot m_cover = null!;
    private MusicItemTableConfig m_song = null!;

    public override void CloseSelfWinodw()
    {
        // Runs before the base closes the window; with no current ManagerBuildWindow the refresh
        // is skipped.
        Current?.RefreshSongsInPlace();
        base.CloseSelfWinodw();
    }

    public override void OnClose() => m_cover.Release();

    protected override void GetObservedComponents() => m_cover = new PictureSlot(GetImage("Img_musicItem"));

    protected override void ResetValues()
    {
        m_song = GameTables.Row<MusicItemTableConfig>(Param<int>(0));
        RefreshState(Param<MusicItemState>(1));
    }

    protected override void RegisterEvents()
    {
        OnClick(GetButton("Btn_bgBlack"), CloseSelfWinodw);
        OnClick(GetButton("Btn_close"), CloseWithClick);
        // The lambdas read m_song when tapped, not when registered, so they follow the row that
        // ResetValues loaded last.
        OnClick(GetButton("Btn_normal"), () => Buy(m_song.Id));
        OnClick(GetButton("Btn_upgrade"), () => Buy(m_song.NextLevelId));
    }

    /// <summary>
    /// The label is looked up by a key made from the number: Quality 2 asks for s_SongQuality2.
    /// </summary>
    private static string QualityOf(MusicItemTableConfig song) =>
        ConstTableConfigCategory.QueryStringFromConstType($"s_SongQuality{song.Quality}");

    private void RefreshState(MusicItemState state)
    {
        m_cover.Show(Constant.AssetPath.GetMusicItemCoverPath(m_song.CoverShortPath));
        SetText("TxtRich_musicItemName", m_song.ShowName);
        SetText("TxtRich_musicItemDes", m_song.ShowDesc);
        SetActive("Go_normal", state != MusicItemState.CanUpgrade);
        SetActive("Go_upgrade", state == MusicItemState.CanUpgrade);
        if (state == MusicItemState.CanUpgrade)
        {
            // The next row is looked up for CanUpgrade alone, a state that a song cell reports
            // only when NextLevelId is not -1.
            FillUpgradePage(GameTables.Row<MusicItemTableConfig>(m_song.NextLevelId));
        }
        else
        {
            FillBuyPage(state);
        }
    }

    private void FillBuyPage(MusicItemState state)
    {
        SetText("TxtRich_normalQuality", $"{QualityOf(m_song)}音质");
        SetText("TxtRich_normalTime", $"{m_song.Duration}s");
        SetText("TxtRich_normalMoney", $"{m_song.Income}");
        SetText("TxtRich_normalVipNum", $"{m_song.NeedCard}");
        SetText("TxtRich_normalVipNumRed", $"{m_song.NeedCard}");
        SetText("TxtRich_normalBtnMoneyNeed", $"{m_song.Price}");

        // The same card count sits in two labels; Lock shows the red one, other states the plain
        // one.
        SetActive("TxtRich_normalVipNum", state != MusicItemState.Lock);
        SetActive("TxtRich_normalVipNumRed", state == MusicItemState.Lock);
        SetActive("TxtRich_locked", state == MusicItemState.Lock);
        SetActive("TxtRich_normalAlreadyHave", state == MusicItemState.AlreadyHave);
        SetActive("Btn_normal", state == MusicItemState.CanBuy);
    }

    private void FillUpgradePage(MusicItemTableConfig next)
    {
        SetText("TxtRich_upgradeTime", $"{m_song.Duration}s");
        SetText("TxtRich_upgradeMoney", $"{m_song.Income}");
        SetText("TxtRich_upgradeNextTime", $"{next.Duration}s");
        SetText("TxtRich_upgradeNextMoney", $"{next.Income}");
        // Cards and price come from the next row, because that is the row the upgrade button
        // unlocks.
        SetText("TxtRich_upgradeVipNum", $"{next.NeedCard}");
        SetText("TxtRich_upgradeBtnMoneyNeed", $"{next.Price}");
        SetText("TxtRich_upgradeQuality", $"升级歌曲{QualityOf(m_song)}清晰度至{QualityOf(next)}");
    }

    private void Buy(int songId)
    {
        AppData.CoreData.UnlockMusicItem(songId);
        CloseSelfWinodw();
    }
}
