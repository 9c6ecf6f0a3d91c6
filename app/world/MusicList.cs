namespace Quorvantis.App;

/// <summary>The songs that guests choose from. A song's id is its position.</summary>
public sealed class MusicList : Singleton<MusicList>
{
    public IReadOnlyList<Music> musicList { get; private set; } = [];

    public void InitMusics() => musicList = [.. AppBoot.TableConfig.GetAll<MusicItemTableConfig>().Select(ToMusic)];

    private static Music ToMusic(MusicItemTableConfig row, int position) => new(
        position,
        row.ShowName,
        row.ShowDesc,
        row.Duration,
        row.Income,
        row.NeedCard,
        row.Price,
        Sprites.Load(AssetFolder.SongCovers + row.CoverShortPath));
}
