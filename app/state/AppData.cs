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

    public static void OnLoadAppDatasFinish()
    {
        CoreData = AppDataHelper.GetController<CoreData, CoreDataController>()!;
        NetCacheData = AppDataHelper.GetController<NetCacheData, NetCacheDataController>()!;
        TaskCoreData = AppDataHelper.GetController<TaskCoreData, TaskCoreDataController>()!;
        CoreDataSec = AppDataHelper.GetController<CoreDataSec, CoreDataSecController>()!;
    }

    public static void ResetAppDatas()
    {
        ForgetWhatTheRecordsWerePaid();
        AppDataHelper.Instance.ResetDatas();
    }

    public static void DeleteAppDatas()
    {
        ForgetWhatTheRecordsWerePaid();
        AppDataHelper.Instance.DeleteDatas();
    }

    /// <summary>Left behind, these keys would skip a new player's whole task chain and hand over an old prize.</summary>
    private static void ForgetWhatTheRecordsWerePaid()
    {
        AppBoot.DataRecord.DeleteKey(SaveKey.FinalTaskPaid);
        AppBoot.DataRecord.DeleteKey(SaveKey.WheelPrizeOwed);
    }
}
