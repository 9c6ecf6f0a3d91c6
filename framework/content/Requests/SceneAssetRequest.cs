/*
 * Loads a scene in a single call: the bundles first, then the engine's load by bare scene name,
 * then Finish with whatever error arose. Unload goes the other way: it releases the scenes stacked
 * on this one, takes an additive scene out of the engine, and last gives back the bundles.
 */
namespace Quorvantis.Framework.Content;

/// <summary>Loads a scene at once, from a bundle or from the built-in ones.</summary>
public class SceneAssetRequest : BundledRequest
{
    public SceneAssetRequest(string path, bool additive)
    {
        url = path;
        loadSceneMode = additive ? SceneMode.Additive : SceneMode.Single;
        sceneName = Path.GetFileNameWithoutExtension(path);
    }

    public SceneMode loadSceneMode { get; }

    public string sceneName { get; }

    /// <summary>The scenes added on top of this one, which are released with it.</summary>
    public List<SceneAssetRequest> additives { get; } = [];

    internal override void Load()
    {
        HoldBundles(Assets.LoadBundle);
        string? failure = BundleError;
        try
        {
            if (failure is null)
            {
                Scenes.Load(sceneName, loadSceneMode);
            }
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
            failure = exception.Message;
        }

        Finish(failure);
    }

    internal override void Unload()
    {
        // Scenes already at a count of zero are skipped, since another release would take them
        // below zero and log an error.
        foreach (var additive in additives.Where(additive => !additive.IsUnused()))
        {
            additive.Release();
        }

        additives.Clear();
        if (error is null && loadSceneMode == SceneMode.Additive && Scenes.IsLoaded(sceneName))
        {
            Scenes.Unload(sceneName);
        }

        base.Unload();
    }
}
