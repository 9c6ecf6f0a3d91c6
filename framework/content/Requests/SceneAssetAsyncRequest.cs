/*
 * Waits for the bundles, then for the engine, without blocking. Load asks for the bundles and,
 * when there are none, starts the engine's load itself. Otherwise Advance starts it once they are
 * done, and a later Advance finishes the request with the engine's result.
 */
namespace Quorvantis.Framework.Content;

/// <summary>Loads a scene once its bundles have arrived.</summary>
public sealed class SceneAssetAsyncRequest(string path, bool additive) : SceneAssetRequest(path, additive)
{
    /// <summary>The engine's load: there from the start for a built-in scene, after the bundles otherwise.</summary>
    public SceneLoad? request { get; private set; }

    /// <summary>
    /// The engine's load fills the rest of the range: half way through, 0.3 + 0.7 * 0.5 = 0.65.
    /// </summary>
    protected override float LoadingProgress =>
        request is null ? base.LoadingProgress : float.Lerp(BundleShare, 1f, request.Progress);

    internal override void Load()
    {
        HoldBundles(Assets.LoadBundleAsync);
        loadState = LoadState.Loading;
        if (bundle is null)
        {
            request = Scenes.LoadAsync(sceneName, loadSceneMode);
        }
    }

    internal override void Unload()
    {
        base.Unload();
        request = null;
    }

    protected override void Advance()
    {
        if (request is { IsDone: true })
        {
            Finish(request.Error);
        }
        else if (request is null && BundlesDone)
        {
            // A failed bundle ends the request here, so the engine's load is never started.
            if (BundleError is { } failure)
            {
                Finish(failure);
            }
            else
            {
                request = Scenes.LoadAsync(sceneName, loadSceneMode);
            }
        }
    }
}
