/*
 * Obtains its bundles and takes the asset within the same Load call.
 */
namespace Quorvantis.Framework.Content;

/// <summary>Loads an asset from its bundle at once.</summary>
public class BundleAssetRequest : BundledRequest
{
    public BundleAssetRequest(string bundleName) => assetBundleName = bundleName;

    internal override void Load()
    {
        HoldBundles(Assets.LoadBundle);
        TakeAsset();
    }

    protected void TakeAsset()
    {
        // A bundle's error becomes this request's error; without one, a missing bundle or asset
        // ends in NoAssetError.
        if (BundleError is { } failure)
        {
            Finish(failure);
        }
        else
        {
            FinishWith(() => bundle?.assetBundle?.Load(url, assetType), NoAssetError);
        }
    }
}
