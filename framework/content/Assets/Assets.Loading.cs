namespace Quorvantis.Framework.Content;

// Asset requests: one for each path, unloaded by a sweep once nobody holds it.
public sealed partial class Assets
{
    private static readonly Dictionary<string, AssetRequest> s_assetRequests = [];
    private static readonly List<AssetRequest> s_loadingAssets = [];
    private static readonly List<AssetRequest> s_updatingAssets = [];
    private static bool s_sweepNow;

    /// <summary>Loads at once. The caller holds one reference on the request.</summary>
    public static AssetRequest LoadAsset(string path, Type type) => LoadAsset(path, type, async: false);

    /// <summary>
    /// Starts loading. The caller holds one reference on the request, and a callback attached now runs in a later update
    /// even when the asset is loaded already.
    /// </summary>
    public static AssetRequest LoadAssetAsync(string path, Type type) => LoadAsset(path, type, async: true);

    public static void UnloadAsset(AssetRequest request) => request.Release();

    /// <summary>Has the next update unload every asset that nobody holds.</summary>
    public static void RemoveUnusedAssets() => s_sweepNow = true;

    private static AssetRequest LoadAsset(string path, Type type, bool async)
    {
        _ = Instance;
        string? bundleName = null;
        if (!IsWebPath(path))
        {
            path = GetSearchPath(path, out bundleName);
        }

        if (!s_assetRequests.TryGetValue(path, out var request))
        {
            request = CreateAssetRequest(path, bundleName, async);
            request.name = request.url = path;
            request.assetType = type;
            s_assetRequests.Add(path, request);
            request.Load();
        }
        else if (!async && !request.isDone)
        {
            request.LoadImmediate();
        }

        KeepUpdating(request);
        request.Retain();
        return request;
    }

    private static AssetRequest CreateAssetRequest(string path, string? bundleName, bool async)
    {
        if (!string.IsNullOrEmpty(bundleName))
        {
            return async ? new BundleAssetAsyncRequest(bundleName) : new BundleAssetRequest(bundleName);
        }

        if (path.StartsWith(ResourcesRequest.Root, StringComparison.Ordinal))
        {
            return async ? new ResourcesRequestAsync(path) : new ResourcesRequest(path);
        }

        return IsWebPath(path) ? new WebAssetRequest() : new AssetRequest();
    }

    private static void KeepUpdating(AssetRequest request)
    {
        if (!s_loadingAssets.Contains(request))
        {
            s_loadingAssets.Add(request);
        }
    }

    private static void UpdateAssets()
    {
        // Callbacks ask for further assets, which wait for the next frame.
        s_updatingAssets.AddRange(s_loadingAssets);
        s_loadingAssets.Clear();
        for (int i = 0; i < s_updatingAssets.Count; i++)
        {
            var request = s_updatingAssets[i];
            if (request.Update())
            {
                KeepUpdating(request);
            }
            else if (!ReportEnd(request) && request.loadState != LoadState.Unload)
            {
                // Dropped at once, so that asking again tries again.
                Unload(request);
            }
        }

        s_updatingAssets.Clear();
        if (s_sweepNow || updateUnusedAssetsImmediate)
        {
            s_sweepNow = false;
            Sweep();
        }
    }

    /// <returns>Whether the request succeeded; a failed one has been logged and released.</returns>
    private static bool ReportEnd(AssetRequest request)
    {
        if (request.error is null)
        {
            onAssetLoaded?.Invoke(request.url);
            return true;
        }

        EngineLog.Error($"加载失败：{request.url}({request.error})");
        if (!request.IsUnused())
        {
            request.Release();
        }

        return false;
    }

    private static void Sweep()
    {
        foreach (var request in s_assetRequests.Values.ToArray())
        {
            request.UpdateRequires();
            if (request.IsUnused() && !s_loadingAssets.Contains(request))
            {
                Unload(request);
            }
        }
    }

    private static void Unload(AssetRequest request)
    {
        onAssetUnloaded?.Invoke(request.url);
        s_assetRequests.Remove(request.name);
        request.Unload();
    }

    private static void ForgetAssets()
    {
        s_assetRequests.Clear();
        s_loadingAssets.Clear();
        s_updatingAssets.Clear();
    }
}
