namespace Quorvantis.App;

/// <summary>What the boot learns about this run, kept as data nodes.</summary>
public static class RunFlags
{
    public const string IsFirstRun = "App.IsFirstTimeRunning";
    public const string IsFirstRunToday = "App.IsTodayFirstOpen";

    /// <summary>The new-day welcome has been shown, or is not wanted.</summary>
    public const string CalendarShown = "riliShow";

    public static bool Get(string flag) => AppBoot.DataNode.GetData<VarBool>(flag)?.Value ?? false;

    public static void Set(string flag, bool value) => AppBoot.DataNode.SetData<VarBool>(flag, value);
}
