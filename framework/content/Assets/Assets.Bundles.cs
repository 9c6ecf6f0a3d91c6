/*
 * Shares one reference-counted request for each bundle name and carries it from creation to
 * unloading. LoadBundle finds or creates the request, then either starts it or queues it for
 * UpdateBundles, which starts waiting requests as slots come free, advances the loading ones and
 * unloads those that are done and unheld. The dictionary keeps a request through all these stages,
 * so a repeated call joins the load already under way.
 */
namespace Quorvantis.Framework.Content;

// Bundle requests: one for each bundle, a bounded number in flight, unloaded as soon as nobody holds them.
public sealed partial class Assets
{
    private static readonly Dictionary<string, BundleRequest> s_bundleRequests = [];
    private static readonly Queue<BundleRequest> s_toloadBundles = [];
    private static readonly List<BundleRequest> s_loadingBundles = [];

    public static BundleRequest? LoadBundle(string bundleName) => LoadBundle(bundleName, async: false);

    public static BundleRequest? LoadBundleAsync(string bundleName) => LoadBundle(bundleName, async: true);

    public static void UnloadBundle(BundleRequest bundle) => bundle.Release();

    private static BundleRequest? LoadBundle(string bundleName, bool async)
    {
        if (string.IsNullOrEmpty(bundleName))
        {
            Log.Error("bundle == null");
            return null;
        }

        // Remapped before the lookup, so that names standing for the same variant share one
        // request.
        bundleName = RemapVariantName(bundleName);
        if (!s_bundleRequests.TryGetValue(bundleName, out var request))
        {
            request = CreateBundleRequest(bundleName, async);
            s_bundleRequests.Add(bundleName, request);
            if (async && MAX_BUNDLES_PERFRAME > 0)
            {
                s_toloadBundles.Enqueue(request);
            }
            else
            {
                StartBundle(request);
            }
        }

        // A synchronous call can meet a request that an earlier asynchronous call left queued or
        // loading, and finishes it here.
        if (!async && !request.isDone)
        {
            request.LoadImmediate();
        }

        // Each successful call adds a reference, new request or not, and needs its own
        // UnloadBundle.
        request.Retain();
        return request;
    }

    private static BundleRequest CreateBundleRequest(string bundleName, bool async)
    {
        string location = GetDataPath(bundleName);
        var listed = currentVersions.GetBundle(bundleName);
        // Only web addresses are escaped, and they get a web request even when the call is
        // synchronous.
        return IsWebPath(location) ? new WebBundleRequest { name = bundleName, url = location + EscapePath(bundleName), Listed = listed }
            : async ? new BundleAsyncRequest { name = bundleName, url = location + bundleName, Listed = listed }
            : new BundleRequest { name = bundleName, url = location + bundleName, Listed = listed };
    }

    private static void StartBundle(BundleRequest request)
    {
        request.Load();
        s_loadingBundles.Add(request);
    }

    private static void UpdateBundles()
    {
        while (s_loadingBundles.Count < MAX_BUNDLES_PERFRAME && s_toloadBundles.TryDequeue(out var waiting))
        {
            // A synchronous call may have loaded the request while it waited in the queue;
            // starting it again would list it twice.
            if (waiting.loadState == LoadState.Init)
            {
                StartBundle(waiting);
            }
        }

        for (int i = 0; i < s_loadingBundles.Count; i++)
        {
            if (!s_loadingBundles[i].Update())
            {
                s_loadingBundles.RemoveAt(i--);
            }
        }

        // A Dictionary allows removal during enumeration but not addition, so Unload must not lead
        // to a new bundle request.
        foreach (var (bundleName, request) in s_bundleRequests)
        {
            if (request.isDone && request.IsUnused())
            {
                s_bundleRequests.Remove(bundleName);
                request.Unload();
            }
        }
    }

    /// <summary>
    /// Unloads regardless of the references still held.
    /// </summary>
    private static void ForgetBundles()
    {
        foreach (var request in s_bundleRequests.Values)
        {
            request.Unload();
        }

        s_bundleRequests.Clear();
        s_toloadBundles.Clear();
        s_loadingBundles.Clear();
    }
}
