/*
 * Loads and unloads scenes by two routes and reports on the last asynchronous load. LoadScene goes
 * through the asset system and keeps each request by name in m_requests, so that UnloadScene can
 * hand it back; the BuildIn methods call the engine directly and keep nothing by name. Each
 * asynchronous load sets its own current field and clears the other, which is how progress and
 * activation find the right load.
 */
using Quorvantis.Framework.Content;

namespace Quorvantis.Framework.Scene;

internal sealed class SceneManager : QuorvantisFrameworkModule, ISceneManager
{
    private readonly Dictionary<string, SceneAssetAsyncRequest> m_requests = [];

    // The last load is one or the other.
    private SceneAssetAsyncRequest? m_currentRequest;
    private SceneLoad? m_currentBuildInLoad;

    public override int Priority => 9;

    public float GetLoadingProgress() => m_currentRequest?.progress ?? m_currentBuildInLoad?.Progress ?? 0f;

    public SceneLoad? GetCurrentAsyncOperation() => m_currentRequest?.request ?? m_currentBuildInLoad;

    /// <summary>
    /// Does nothing while the scene waits for its bundles, as there is no engine load yet to set.
    /// </summary>
    public void StopAutoActiveScene() => GetCurrentAsyncOperation()?.AllowActivation = false;

    public void AllowSceneActivation() => GetCurrentAsyncOperation()?.AllowActivation = true;

    public void LoadScene(string sceneAssetName, Action<string, bool>? loadCallback, SceneMode loadmode)
    {
        // Gives back an earlier load of this name, whose entry would be overwritten below, and
        // throws on an empty name.
        UnloadScene(sceneAssetName);
        m_currentBuildInLoad = null;
        m_currentRequest = Assets.LoadSceneAsync(sceneAssetName, loadmode == SceneMode.Additive);
        m_currentRequest.completed += request => loadCallback?.Invoke(sceneAssetName, request.error is null);
        m_requests[sceneAssetName] = m_currentRequest;
    }

    public void UnloadScene(string sceneAssetName)
    {
        if (string.IsNullOrEmpty(sceneAssetName))
        {
            throw new FrameworkException("Scene asset name is invalid.");
        }

        if (m_requests.Remove(sceneAssetName, out var request))
        {
            Assets.UnloadScene(request);
        }
    }

    public void LoadBuildInScene(string sceneAssetName, Action<string, bool>? loadCallback, SceneMode loadmode)
    {
        m_currentRequest = null;
        m_currentBuildInLoad = Scenes.LoadAsync(sceneAssetName, loadmode);
        // The load is passed in, so this wait keeps to its own scene even when a newer load
        // replaces the field.
        ReportWhenDone(m_currentBuildInLoad).Forget();

        async Task ReportWhenDone(SceneLoad load)
        {
            await Delay.Until(() => load.IsDone);
            if (load.Error is not null)
            {
                Log.Error("SceneManager LoadBuindInSceneAsync Not Done! SceneName:" + sceneAssetName);
            }

            loadCallback?.Invoke(sceneAssetName, load.Error is null);
        }
    }

    public void LoadBuildInSceneSync(string sceneAssetName, SceneMode loadmode)
    {
        m_currentRequest = null;
        try
        {
            Scenes.Load(sceneAssetName, loadmode);
        }
        catch (Exception exception)
        {
            Log.Error("SceneManager LoadBuildInSceneSysn Failed! SceneName:" + sceneAssetName + exception.Message);
        }
    }

    public void UnloadBuildInScene(string sceneAssetName) => Scenes.Unload(sceneAssetName);
}
