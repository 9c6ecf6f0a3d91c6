namespace Quorvantis.Framework;

/// <summary>The app's version numbers. A long version reads "major.minor.patch.build.type.description".</summary>
public sealed class AppConfig() : BuiltInConfig<AppConfig>("Not Find AppConfig File.", APP_CONFIG_DIR_PATH + APP_CONFIG_FILE)
{
    public const string APP_CONFIG_DIR_PATH = "Assets/Resources/";
    public const string APP_CONFIG_FILE = "AppConfig";

    /// <summary>The version that is shown to the player and sent to the account server.</summary>
    [Authored]
    public string MainVersion { get; set; } = string.Empty;

    [Authored]
    public int VersionCode { get; set; }

    [Authored]
    public string AppVersion { get; set; } = string.Empty;

    [Authored]
    public string ResVersion { get; set; } = string.Empty;

    public void GetAppVersionInfo(
        out string major, out string minor, out string patch, out string build, out string type, out string desc)
    {
        string[] parts = SixParts(AppVersion) ?? ["", "", "", "", "", ""];
        (major, minor, patch, build, type, desc) = (parts[0], parts[1], parts[2], parts[3], parts[4], parts[5]);
    }

    public void GetResVersionInfo(out string build, out string type, out string desc) =>
        (build, type, desc) = SixParts(ResVersion) is { } parts ? (parts[3], parts[4], parts[5]) : ("0", "", "");

    public string GetMainVersion() => SixParts(AppVersion) is { } parts ? string.Join('.', parts[..3]) : string.Empty;

    /// <summary>Takes "build.type.description". The change lives in memory only.</summary>
    public void SetUpdatedResVersionInfo(string lastThreeIndexInfo) => ResVersion = $"{GetMainVersion()}.{lastThreeIndexInfo}";

    private static string[]? SixParts(string version) => version.Split('.') is { Length: 6 } parts ? parts : null;
}
