/*
 * Requests its bundles asynchronously and takes the asset on the first update that finds them
 * done.
 */
namespace Quorvantis.Framework.Content;

/// <summary>Loads an asset once its bundles have arrived.</summary>
public sealed class BundleAssetAsyncRequest(string bundleName) : BundleAssetRequest(bundleName)
{
    internal override void Load()
    {
        HoldBundles(Assets.LoadBundleAsync);
        loadState = LoadState.Loading;
    }

    internal override void LoadImmediate()
    {
        // Has to come first, because TakeAsset does not wait for bundles.
        ForceBundles();
        TakeAsset();
    }

    protected override void Advance()
    {
        if (BundlesDone)
        {
            TakeAsset();
        }
    }
}
