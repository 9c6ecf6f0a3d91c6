namespace Quorvantis.Framework.Content;

// Scene requests: the running scene, and the scenes added on top of it.
public sealed partial class Assets
{
    private static readonly List<SceneAssetRequest> s_loadingScenes = [];
    private static readonly List<SceneAssetRequest> s_sceneRequests = [];
    private static SceneAssetRequest? s_runningScene;

    /// <summary>
    /// Starts loading a scene. Its reference is given back by <see cref="UnloadScene"/> or by the next single scene.
    /// </summary>
    public static SceneAssetAsyncRequest LoadSceneAsync(string path, bool additive)
    {
        _ = Instance;
        path = GetSearchPath(path, out string? bundleName);
        var request = new SceneAssetAsyncRequest(path, additive) { name = path, assetBundleName = bundleName };
        request.Load();
        request.Retain();
        s_loadingScenes.Add(request);

        if (additive)
        {
            s_runningScene?.additives.Add(request);
        }
        else
        {
            UnloadScene(s_runningScene);
            s_runningScene = request;
        }

        return request;
    }

    /// <summary>Does nothing for a scene that failed or was replaced, whose reference is gone already.</summary>
    public static void UnloadScene(SceneAssetRequest? scene)
    {
        if (scene?.IsUnused() == false)
        {
            scene.Release();
        }
    }

    private static void UpdateScenes()
    {
        for (int i = 0; i < s_loadingScenes.Count; i++)
        {
            var scene = s_loadingScenes[i];
            if (!scene.Update())
            {
                s_loadingScenes.RemoveAt(i--);
                s_sceneRequests.Add(scene);
                ReportEnd(scene);
            }
        }

        for (int i = 0; i < s_sceneRequests.Count; i++)
        {
            var scene = s_sceneRequests[i];
            if (scene.IsUnused())
            {
                s_sceneRequests.RemoveAt(i--);
                onAssetUnloaded?.Invoke(scene.url);
                scene.Unload();
                RemoveUnusedAssets();
            }
        }
    }

    private static void ForgetScenes()
    {
        s_loadingScenes.Clear();
        s_sceneRequests.Clear();
        s_runningScene = null;
    }
}
