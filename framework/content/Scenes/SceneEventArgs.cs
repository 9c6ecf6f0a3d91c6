/*
 * Carries news of a scene's loading or unloading to whoever listens: success, failure, progress,
 * or a dependency loaded. The shared base holds the scene's name and the caller's userData, and
 * the load notices add values of their own. Values are set only by the constructor and by Clear,
 * which empties the object.
 */
using Quorvantis.Framework.Event;

namespace Quorvantis.Framework.Scene;

/// <summary>What every notice about a scene carries.</summary>
public abstract class SceneEventArgs(string? sceneAssetName, object? userData) : FrameworkEventArgs
{
    /// <summary>
    /// Null after Clear, so a listener that needs the name later must copy it.
    /// </summary>
    public string? SceneAssetName { get; private set; } = sceneAssetName;

    public object? UserData { get; private set; } = userData;

    /// <summary>
    /// A subclass with values of its own overrides this and calls the base, or its old values would
    /// outlive the clearing.
    /// </summary>
    public override void Clear()
    {
        SceneAssetName = null;
        UserData = null;
    }
}

public sealed class LoadSceneSuccessEventArgs(string sceneAssetName, float duration, object? userData)
    : SceneEventArgs(sceneAssetName, userData)
{
    public float Duration { get; private set; } = duration;

    public override void Clear()
    {
        base.Clear();
        Duration = 0f;
    }
}

public sealed class LoadSceneFailureEventArgs(string sceneAssetName, string errorMessage, object? userData)
    : SceneEventArgs(sceneAssetName, userData)
{
    public string? ErrorMessage { get; private set; } = errorMessage;

    public override void Clear()
    {
        base.Clear();
        ErrorMessage = null;
    }
}

public sealed class LoadSceneUpdateEventArgs(string sceneAssetName, float progress, object? userData)
    : SceneEventArgs(sceneAssetName, userData)
{
    public float Progress { get; private set; } = progress;

    public override void Clear()
    {
        base.Clear();
        Progress = 0f;
    }
}

public sealed class LoadSceneDependencyAssetEventArgs(
    string sceneAssetName, string dependencyAssetName, int loadedCount, int totalCount, object? userData)
    : SceneEventArgs(sceneAssetName, userData)
{
    public string? DependencyAssetName { get; private set; } = dependencyAssetName;

    public int LoadedCount { get; private set; } = loadedCount;

    public int TotalCount { get; private set; } = totalCount;

    public override void Clear()
    {
        base.Clear();
        DependencyAssetName = null;
        LoadedCount = 0;
        TotalCount = 0;
    }
}

/// <summary>
/// The two unload notices add no values, so the inherited Clear is enough for them.
/// </summary>
public sealed class UnloadSceneSuccessEventArgs(string sceneAssetName, object? userData) : SceneEventArgs(sceneAssetName, userData);

public sealed class UnloadSceneFailureEventArgs(string sceneAssetName, object? userData) : SceneEventArgs(sceneAssetName, userData);
