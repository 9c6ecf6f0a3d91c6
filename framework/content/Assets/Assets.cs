using System.Text;

namespace Quorvantis.Framework.Content;

/// <summary>
/// The asset system: loads assets, bundles and scenes by path, counts their references and keeps the content up to date.
/// This file holds its settings and its life cycle; the parts beside it hold one concern each.
/// </summary>
[MonoSingleton(FrameworkRoot + "/ResRoot/Assets")]
public sealed partial class Assets : TMonoSingleton<Assets>
{
    public const string Bundles = "Bundles";
    public const string Versions = "versions.bundle";
    public const string KVersions = "version";

    public static VerifyBy verifyBy = VerifyBy.CRC;

    static Assets() => FrameworkStatics.OnReset(Forget);

    /// <summary>Loads assets through <see cref="assetLoader"/> and the list through <see cref="versionsLoader"/>.</summary>
    public static bool development { get; set; }

    public static Func<string, Type?, object?>? assetLoader { get; set; }

    public static Func<Versions>? versionsLoader { get; set; }

    public static Action<string>? onAssetLoaded { get; set; }

    public static Action<string>? onAssetUnloaded { get; set; }

    /// <summary>The content update fetches every new bundle instead of the named patches.</summary>
    public static bool updateAll { get; set; }

    /// <summary>The content server's address, ending in "/".</summary>
    public static string downloadURL { get; set; } = "";

    /// <summary>The folder of the packaged bundles, ending in "/".</summary>
    public static string basePath { get; set; } = "";

    /// <summary>The folder of the downloaded bundles, ending in "/".</summary>
    public static string updatePath { get; set; } = "";

    /// <summary>This platform's folder on the content server.</summary>
    public static string platform { get; set; } = "";

    public static string[] patches4Init { get; set; } = [];

    /// <summary>Folders tried in turn for a path that is not listed as given.</summary>
    public static string[]? searchPaths { get; set; }

    public static bool updateUnusedAssetsImmediate { get; set; }

    /// <summary>The most bundle loads in flight; 0 or less starts each as soon as it is asked for.</summary>
    public static int MAX_BUNDLES_PERFRAME { get; set; } = 10;

    /// <summary>Puts a version list into force, then calls back with null, or with an error when there is no sound list.</summary>
    public static void Initialize(Action<string?>? completed = null)
    {
        _ = Instance;
        basePath = OrDefault(basePath, $"{Folders.Shipped}/{Bundles}/");
        updatePath = OrDefault(updatePath, $"{Folders.Data}/{Bundles}/");
        platform = OrDefault(platform, GetPlatformForAssetBundles());

        if (!development)
        {
            string? error = ChooseVersions();
            completed?.Invoke(error);
        }
        else if (versionsLoader is not null)
        {
            ReloadVersions(versionsLoader());
            completed?.Invoke(null);
        }
    }

    public static string GetPlatformForAssetBundles() =>
        OperatingSystem.IsWindows() ? "Windows"
        : OperatingSystem.IsMacOS() ? "OSX"
        : OperatingSystem.IsLinux() ? "Linux"
        : OperatingSystem.IsAndroid() ? "Android"
        : OperatingSystem.IsIOS() ? "iOS"
        : OperatingSystem.IsBrowser() ? "WebGL"
        : "";

    public static string DumpAssets()
    {
        var report = new StringBuilder();
        if (s_runningScene is { } scene)
        {
            report.Append("Scene:").Append(scene.name).Append('\n');
            var inUse = scene.additives.Where(added => !added.IsUnused());
            Section("Additive:", scene.additives.Count, inUse.Select(added => added.name));
        }

        Section("Asset:", s_assetRequests.Count, s_assetRequests.Keys);
        Section("Bundle:", s_bundleRequests.Count, s_bundleRequests.Keys);
        return report.ToString();

        void Section(string title, int count, IEnumerable<string> names) =>
            report.Append(title).Append(count).Append('\n').AppendJoin("", names.Select(name => $"\t{name}\n"));
    }

    public override void OnSingletonInit()
    {
        NetworkMonitor.Instance.onReachabilityChanged += OnReachablityChanged;
        Stage.LowMemory += RemoveUnusedAssets;
    }

    protected override void OnUpdate()
    {
        UpdateDownloaders();
        UpdateAssets();
        UpdateScenes();
        UpdateBundles();
    }

    protected override void OnDestroy() => Stage.LowMemory -= RemoveUnusedAssets;

    private static void Forget()
    {
        ForgetDownloaders();
        ForgetAssets();
        ForgetScenes();
        ForgetBundles();
        ReloadVersions(buildinVersions = new Versions());
        s_unkeptList = null;

        verifyBy = VerifyBy.CRC;
        development = updateAll = updateUnusedAssetsImmediate = false;
        basePath = updatePath = downloadURL = platform = "";
        onAssetLoaded = onAssetUnloaded = null;
        searchPaths = null;
        patches4Init = [];
    }

    private static string OrDefault(string value, string fallback) => string.IsNullOrEmpty(value) ? fallback : value;
}
