/*
 * Ties an asset or scene request to the bundle it lies in. HoldBundles asks a loader for that
 * bundle and for each of its dependencies; BundlesDone, BundleError and LoadingProgress then sum
 * up their state, and ForceBundles finishes them on the spot. Unload hands them back before the
 * base class does its own unloading.
 */
namespace Quorvantis.Framework.Content;

/// <summary>A request for something inside a bundle. It holds that bundle and its dependencies until it is unloaded.</summary>
public abstract class BundledRequest : AssetRequest
{
    /// <summary>The part of the progress that the bundles fill.</summary>
    protected const float BundleShare = 0.3f;

    public string? assetBundleName { get; set; }

    public BundleRequest? bundle { get; private set; }

    /// <summary>The bundles that <see cref="bundle"/> depends on.</summary>
    public List<BundleRequest> children { get; } = [];

    /// <summary>
    /// A missing bundle counts as done, since null is not equal to false, so an asset with no
    /// bundle never waits.
    /// </summary>
    protected bool BundlesDone => bundle?.isDone != false && children.TrueForAll(static request => request.isDone);

    protected string? BundleError => bundle?.error ?? children.Find(static request => request.error is not null)?.error;

    protected override float LoadingProgress
    {
        get
        {
            if (bundle is null)
            {
                return 1f;
            }

            float sum = bundle.progress;
            foreach (var child in children)
            {
                sum += child.progress;
            }

            // With two children and progress of 1, 0.5 and 0, this is 0.3 * 1.5 / 3 = 0.15.
            return BundleShare * sum / (children.Count + 1);
        }
    }

    internal override void Unload()
    {
        // This must come before the bundle and children are emptied, or there would be nothing
        // left to hand back.
        ForEachBundle(Assets.UnloadBundle);
        bundle = null;
        children.Clear();
        base.Unload();
    }

    protected void HoldBundles(Func<string, BundleRequest?> load)
    {
        if (string.IsNullOrEmpty(assetBundleName))
        {
            return;
        }

        bundle = load(assetBundleName);
        foreach (string childName in Assets.GetChildren(assetBundleName))
        {
            if (load(childName) is { } child)
            {
                children.Add(child);
            }
        }
    }

    protected void ForceBundles() => ForEachBundle(static request =>
    {
        if (!request.isDone)
        {
            request.LoadImmediate();
        }
    });

    private void ForEachBundle(Action<BundleRequest> action)
    {
        if (bundle is not null)
        {
            action(bundle);
        }

        children.ForEach(action);
    }
}
