namespace Quorvantis.App;

/// <summary>One song of the song page: its best quality that the player owns, or else its first.</summary>
public sealed class ManagerBuildMusicItemData(int musicItemId, bool isLock) : ScrollItemData
{
    public int MusicItemId => musicItemId;

    public bool IsLock => isLock;

    public static ManagerBuildMusicItemData ForSong(int firstId) => AppData.CoreData.IsMusicItemIdUnlock(firstId)
        ? new(AppData.CoreData.GetUnlockMusicTopLevelItemId(firstId), isLock: false)
        : new(firstId, isLock: true);
}
