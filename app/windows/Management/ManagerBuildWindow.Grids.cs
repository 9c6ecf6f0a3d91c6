/*
 * Fills the song and staff grids of the management window, both through Refill, which empties a
 * grid before handing it new records. A refresh in place is a full refill at the scroll position
 * the grid had before. The song records stay in m_songs, so that a clicked index can be turned
 * back into a song id.
 */
namespace Quorvantis.App;

// The song page and the staff page.
public sealed partial class ManagerBuildWindow
{
    private ManagerBuildMusicItemData[] m_songs = [];

    public enum MusicItemState
    {
        Lock,
        CanBuy,
        AlreadyHave,
        CanUpgrade,
    }

    public UGridListView m_GridListView_musicItem { get; private set; } = null!;

    public UGridListView m_GridListView_staffItem { get; private set; } = null!;

    /// <param name="position">The vertical position to scroll to; 0 leaves the grid at its top.</param>
    public void ResetMusicListView(float position)
    {
        m_songs = [.. GameTables.Songs.TotalItemInitIDs.Select(ManagerBuildMusicItemData.ForSong)];
        Refill(m_GridListView_musicItem, m_songs, position);
    }

    /// <inheritdoc cref="ResetMusicListView"/>
    public void ResetStaffListView(float position)
    {
        var people = NPCMgr.Instance.stafflist.Select(row => new ManagerBuildStaffMgrItemData(row));
        Refill(m_GridListView_staffItem, [.. people], position);
    }

    /// <summary>
    /// The position is read as the argument, before Refill empties the grid and could lose it.
    /// </summary>
    public void RefreshSongsInPlace() => ResetMusicListView(m_GridListView_musicItem.scrollRect.VerticalPosition);

    public void RefreshStaffInPlace() => ResetStaffListView(m_GridListView_staffItem.scrollRect.VerticalPosition);

    /// <summary>
    /// The index counts into m_songs as last filled, so it must come from a cell of that same fill.
    /// </summary>
    public void OnOneMusicItemClicked(int index, MusicItemState state)
    {
        AudioMgr.Sound_2();
        UIManager.OpenUIWindow<MusicItemDetailWindow>(null, m_songs[index].MusicItemId, state);
    }

    private static void Refill(UGridListView grid, IReadOnlyList<object> records, float position)
    {
        grid.ResetEmptyData();
        grid.SetData(records);
        if (position != 0)
        {
            grid.scrollRect.VerticalPosition = position;
        }
    }
}
