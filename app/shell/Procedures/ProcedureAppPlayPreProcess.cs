namespace Quorvantis.App;

/// <summary>Starts the online services, the count of minutes played, and a new day when it is one.</summary>
public sealed class ProcedureAppPlayPreProcess : ProcedureBase
{
    private const string LastDayKey = "IS_NEW_DAY";
    private const string ShopRefreshKey = "ShopRefreshTimeStamp";
    private const int ShopRefreshSeconds = 3 * 60 * 60;
    private const int MinutesBetweenShopChecks = 5;

    private static DataRecordComponent Record => AppBoot.DataRecord;

    protected override void Enter()
    {
        _ = BrannocMgr.Instance;
        CheckGameTime(0);
        AppBoot.Timer.Post2Real(CheckGameTime, 60, TimerComponent.Forever);
        CheckIsNewDayFirstInGame();
    }

    protected override void Update() => ChangeState<ProcedureAppPlayLaunch>();

    /// <summary>Each write here saves the whole game, which bounds what a power cut can lose to a minute.</summary>
    private static void CheckGameTime(int minute)
    {
        Record.SetString("GameTimeStamp", AppBoot.Time.GetLocalTimeStampSecondsString());
        Record.SetInt(SaveKey.MinutesPlayed, Amounts.Add(Record.GetInt(SaveKey.MinutesPlayed), 1));
        if (minute % MinutesBetweenShopChecks == 0)
        {
            CheckShopRefresh();
        }
    }

    private static void CheckShopRefresh()
    {
        long now = AppBoot.Time.GetLocalTimeStampSeconds();
        if (!long.TryParse(Record.GetString(ShopRefreshKey), CultureInfo.InvariantCulture, out var last)
            || now - last >= ShopRefreshSeconds)
        {
            Record.SetString(ShopRefreshKey, Text(now));
            Record.SetString("ShopNextRefreshTimeStamp", Text(now + ShopRefreshSeconds));
        }
    }

    private static void CheckIsNewDayFirstInGame()
    {
        var today = Text((long)(Clock.Now.Date - DateTime.UnixEpoch).TotalSeconds);
        var isNewDay = Record.GetString(LastDayKey) != today;
        RunFlags.Set(RunFlags.IsFirstRunToday, isNewDay);
        RunFlags.Set(RunFlags.CalendarShown, !isNewDay);
        if (isNewDay)
        {
            // Straight into the store, so that the day reaches the file together with the spins that it brings.
            Record.GetDataRecordManager().SetString(LastDayKey, today);
            AppData.CoreData.TodayIsNewDayFirstLogin();
        }
    }

    private static string Text(long seconds) => seconds.ToString(CultureInfo.InvariantCulture);
}
