/*
 * Fills the cell of one song and decides what the player can do with it. Refresh loads the table
 * row, has StateOf compare the card needs with the player's cards, and switches the marks by the
 * result. That state stays in m_state until the next refresh, and a tap hands it with the cell's
 * index to the current ManagerBuildWindow.
 */
using static Quorvantis.App.ManagerBuildWindow;

namespace Quorvantis.App;

/// <summary>The cell of one song.</summary>
public sealed class ManagerBuildMusicItem : ManagerBuildCell<ManagerBuildMusicItemData>
{
    private MusicItemState m_state;

    protected override string ButtonName => "Button_item";

    private PictureSlot Cover => field ??= new PictureSlot(GetImage("Image_musicItem"));

    protected override void Refresh()
    {
        var song = GameTables.Row<MusicItemTableConfig>(Data.MusicItemId);
        m_state = StateOf(song);
        Node.Name = $"Song{m_index}";
        Cover.Show(Constant.AssetPath.GetMusicItemCoverPath(song.CoverShortPath));
        SetText("TxtRich_itemTitle", song.ShowName);
        SetText("TxtRich_levelNum", $"{song.InitLevel}");
        SetText("TxtRich_BuyMoney", $"{song.Price}");
        SetText("TxtRich_need", $"{song.NeedCard}");

        SetActive("Image_levelBg", song.InitLevel != 1);
        SetActive("Go_blackCover", m_state == MusicItemState.Lock);
        SetActive("Go_imageLock", m_state == MusicItemState.Lock);
        SetActive("Go_bgOffer", m_state == MusicItemState.CanBuy);
        SetActive("Go_imageCanBuy", m_state == MusicItemState.CanBuy);
        SetActive("Go_imageHave", m_state == MusicItemState.AlreadyHave);
        SetActive("Go_imageUpgrade", m_state == MusicItemState.CanUpgrade);
    }

    protected override void OnTapped() => Current?.OnOneMusicItemClicked(m_index, m_state);

    /// <summary>
    /// Looks at cards alone; the price plays no part in the state.
    /// </summary>
    private static bool HasCardsFor(MusicItemTableConfig song) => AppData.CoreData.GetCardNum() >= song.NeedCard;

    private MusicItemState StateOf(MusicItemTableConfig song)
    {
        if (Data.IsLock)
        {
            return HasCardsFor(song) ? MusicItemState.CanBuy : MusicItemState.Lock;
        }

        // A NextLevelId of -1 means there is no next quality, and testing it first keeps it out of
        // the table lookup. If the next row needs 30 cards, an owned song is CanUpgrade at 30 and
        // AlreadyHave at 29.
        var canUpgrade = song.NextLevelId != -1 && HasCardsFor(GameTables.Row<MusicItemTableConfig>(song.NextLevelId));
        return canUpgrade ? MusicItemState.CanUpgrade : MusicItemState.AlreadyHave;
    }
}
