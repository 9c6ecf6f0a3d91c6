namespace Quorvantis.Framework;

public sealed class DataAnalyzeConfig
{
    [Authored] public UmengAnalyzeConfig umengAnalyzeConfig = new();
    [Authored] public SensorsAnalyzeConfig sensorsAnalyzeConfig = new();
    [Authored] public TalkingDataAnalyzeConfig talkingDataConfig = new();
    [Authored] public BuglyAnalyzeConfig buglyAnalyzeConfig = new();
}

public sealed class UmengAnalyzeConfig : SDKConfigAdapter
{
    [Authored] public bool isDebug;
    [Authored] public string androidAppKey = string.Empty;
    [Authored] public string iOSAppKey = string.Empty;
    [Authored] public string androidAppKey_DEBUG = string.Empty;
    [Authored] public string iOSAppKey_DEBUG = string.Empty;

    public override string AdapterFullName => InApp(AdapterName);

    public override string AdapterName => "Quorvantis.App.UmengAnalyzeAdapter";
}

public sealed class SensorsAnalyzeConfig : SDKConfigAdapter
{
    public override string AdapterFullName => InApp(AdapterName);

    public override string AdapterName => "Quorvantis.App.SensorsAnalyzeAdapter";
}

public sealed class TalkingDataAnalyzeConfig : SDKConfigAdapter
{
    [Authored] public bool isDebug;
    [Authored] public string appID = string.Empty;

    public override string AdapterFullName => "Quorvantis.Framework.DataAnalyze.TalkingDataAnalyzeAdapter";
}

public sealed class BuglyAnalyzeConfig : SDKConfigAdapter
{
    [Authored] public bool isDebug;
    [Authored] public string androidAppId = string.Empty;
    [Authored] public string iOSAppId = string.Empty;

    public override string AdapterFullName => "Quorvantis.Framework.DataAnalyze.BuglyDataAnalyzeAdapter";
}
