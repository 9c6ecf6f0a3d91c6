namespace Quorvantis.App;

/// <summary>Short ways to the tables that the game cannot run without.</summary>
public static class GameTables
{
    public static RoomItemTableConfigCategory Rooms =>
        AppBoot.TableConfig.GetCategoryType<RoomItemTableConfig, RoomItemTableConfigCategory>()!;

    public static MusicItemTableConfigCategory Songs =>
        AppBoot.TableConfig.GetCategoryType<MusicItemTableConfig, MusicItemTableConfigCategory>()!;

    /// <summary>A row that must exist.</summary>
    public static T Row<T>(int id)
        where T : class, ITableConfig =>
        AppBoot.TableConfig.Get<T>(id) ?? throw new KeyNotFoundException($"{typeof(T).Name} has no row {id}.");
}
