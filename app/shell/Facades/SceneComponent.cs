/*
 * Loads and unloads scenes through the scene module, with separate calls for scenes from assets
 * and for built-in ones. GetSceneName stands apart: it is static, works on the string alone and
 * needs no bound module.
 */
using Quorvantis.Framework.Scene;

namespace Quorvantis.App;

public sealed class SceneComponent()
    : FrameworkComponent<SceneComponent, ISceneManager>("Scene manager is invalid.", isVital: true)
{
    /// <summary>A scene's bare name from its asset path.</summary>
    public static string? GetSceneName(string? sceneAssetName)
    {
        if (string.IsNullOrEmpty(sceneAssetName))
        {
            Log.Error("Scene asset name is invalid.");
            return null;
        }

        // Without a slash LastIndexOf gives -1, so the slice starts at 0 and keeps the whole
        // string. A path ending in a slash leaves an empty name, which is rejected below.
        var name = sceneAssetName[(sceneAssetName.LastIndexOf('/') + 1)..];
        if (name.Length == 0)
        {
            Log.Error("Scene asset name '{0}' is invalid.", sceneAssetName);
            return null;
        }

        // Cuts at the last occurrence of the extension, so "Levels/Main" plus the extension gives
        // "Main". A name without it (-1), or one that begins with it (0), is returned whole, so
        // the result is never empty.
        return name.LastIndexOf(Scenes.Extension, StringComparison.Ordinal) is > 0 and var end ? name[..end] : name;
    }

    public float GetLoadingProgress() => Module.GetLoadingProgress();

    public SceneLoad? GetCurrentAsyncOperation() => Module.GetCurrentAsyncOperation();

    public void StopAutoActiveScene() => Module.StopAutoActiveScene();

    public void AllowSceneActivation() => Module.AllowSceneActivation();

    public void LoadScene(string sceneAssetName, Action<string, bool>? loadCallback = null, SceneMode mode = SceneMode.Single) =>
        Module.LoadScene(sceneAssetName, loadCallback, mode);

    public void UnloadScene(string sceneAssetName) => Module.UnloadScene(sceneAssetName);

    public void LoadBuildInScene(string sceneAssetName, Action<string, bool>? loadCallback = null, SceneMode mode = SceneMode.Single) =>
        Module.LoadBuildInScene(sceneAssetName, loadCallback, mode);

    public void LoadBuildInSceneSync(string sceneAssetName, SceneMode mode = SceneMode.Single) =>
        Module.LoadBuildInSceneSync(sceneAssetName, mode);

    public void UnloadBuildInScene(string sceneAssetName) => Module.UnloadBuildInScene(sceneAssetName);
}
