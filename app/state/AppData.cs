namespace Quorvantis.App;

/// <summary>The game's saved state, from the splash screen on.</summary>
public static class AppData
{
    public static CoreDataController CoreData { get; private set; } = null!;

    public static NetCacheDataController NetCacheData { get; private set; } = null!;

    public static TaskCoreDataController TaskCoreData { get; private set; } = null!;

    public static CoreDataSecController CoreDataSec { get; private set; } = null!;

    public static void LoadAppDatas()
    {
        AppDataHelper.Instance.LoadDatas();
        OnLoadAppDatasFinish();
    }

    /// <summary>The tables are known from here on, so the records can be checked against them.</summary>
    public static void OnTablePreReadDone() => SaveRepair.Run();

    public static void SaveAppDatas() => AppBoot.DataRecord.Save();

    public static void ResetAppDatas() => AppDataHelper.Instance.ResetDatas();

    public static void DeleteAppDatas() => AppDataHelper.Instance.DeleteDatas();

    private static void OnLoadAppDatasFinish()
    {
        CoreData = AppDataHelper.GetController<CoreData, CoreDataController>()!;
        NetCacheData = AppDataHelper.GetController<NetCacheData, NetCacheDataController>()!;
        TaskCoreData = AppDataHelper.GetController<TaskCoreData, TaskCoreDataController>()!;
        CoreDataSec = AppDataHelper.GetController<CoreDataSec, CoreDataSecController>()!;
    }
}
