namespace Quorvantis.Framework.Content;

/// <summary>A request for something inside a bundle. It holds that bundle and its dependencies until it is unloaded.</summary>
public abstract class BundledRequest : AssetRequest
{
    /// <summary>The part of the progress that the bundles fill.</summary>
    protected const float BundleShare = 0.3f;

    /// <summary>The bundle itself, then its dependencies.</summary>
    private readonly List<BundleRequest> m_bundles = [];

    public string? assetBundleName { get; set; }

    internal BundleRequest? bundle => m_bundles.Count > 0 ? m_bundles[0] : null;

    protected bool BundlesDone => m_bundles.TrueForAll(static request => request.isDone);

    protected string? BundleError => m_bundles.Find(static request => request.error is not null)?.error;

    protected override float LoadingProgress
    {
        get
        {
            float sum = 0f;
            foreach (var request in m_bundles)
            {
                sum += request.progress;
            }

            return BundleShare * sum / Math.Max(1, m_bundles.Count);
        }
    }

    internal override void Unload()
    {
        m_bundles.ForEach(Assets.UnloadBundle);
        m_bundles.Clear();
        base.Unload();
    }

    protected void HoldBundles(Func<string, BundleRequest?> load)
    {
        if (string.IsNullOrEmpty(assetBundleName))
        {
            return;
        }

        foreach (string bundleName in Assets.GetChildren(assetBundleName).Prepend(assetBundleName))
        {
            if (load(bundleName) is { } request)
            {
                m_bundles.Add(request);
            }
        }
    }

    protected void ForceBundles()
    {
        foreach (var request in m_bundles.Where(request => !request.isDone))
        {
            request.LoadImmediate();
        }
    }
}
