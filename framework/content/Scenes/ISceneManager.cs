namespace Quorvantis.Framework.Scene;

/// <summary>Loads scenes from bundles or from the application itself. Callbacks take the name and whether it loaded.</summary>
public interface ISceneManager
{
    /// <summary>The progress of the last load, from 0 to 1.</summary>
    float GetLoadingProgress();

    /// <summary>The engine's side of the last load; null while a scene still waits for its bundles.</summary>
    SceneLoad? GetCurrentAsyncOperation();

    /// <summary>Holds the loading scene back until <see cref="AllowSceneActivation"/>.</summary>
    void StopAutoActiveScene();

    void AllowSceneActivation();

    /// <summary>Loads through the asset system. Loading a name that is still held releases the earlier load.</summary>
    void LoadScene(string sceneAssetName, Action<string, bool>? loadCallback = null, SceneMode loadmode = SceneMode.Single);

    void LoadBuildInScene(string sceneAssetName, Action<string, bool>? loadCallback = null, SceneMode loadmode = SceneMode.Single);

    void LoadBuildInSceneSync(string sceneAssetName, SceneMode loadmode = SceneMode.Single);

    void UnloadScene(string sceneAssetName);

    void UnloadBuildInScene(string sceneAssetName);
}
