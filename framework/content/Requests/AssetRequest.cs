using System.Collections;

namespace Quorvantis.Framework.Content;

/// <summary>
/// The handle on one asset, bundle or scene. Every request ends, and its <see cref="asset"/> or <see cref="error"/> is set
/// before its callbacks run. A routine waits for a request by yielding it. Unspecialised, it loads through
/// <see cref="Assets.assetLoader"/> in development and fails otherwise.
/// </summary>
public class AssetRequest : Reference, IEnumerator
{
    protected const string NoAssetError = "asset == null";

    public Type? assetType;
    public string url = "";

    /// <summary>Each callback runs once. After a failure the asset system gives the caller's reference back itself.</summary>
    public Action<AssetRequest>? completed;

    public LoadState loadState { get; protected set; }

    public string? error { get; private set; }

    /// <summary>The result of a web request for a <see cref="TextFile"/>.</summary>
    public string? text { get; protected set; }

    /// <summary>The result of a web request for anything but a text, a texture or a sound.</summary>
    public byte[]? bytes { get; protected set; }

    public object? asset { get; private set; }

    public bool isDone => loadState is LoadState.Loaded or LoadState.Unload;

    public float progress => isDone ? 1f : loadState == LoadState.Init ? 0f : LoadingProgress;

    public object? Current => null;

    protected virtual float LoadingProgress => 0f;

    public bool MoveNext() => !isDone;

    public void Reset()
    {
    }

    internal virtual void Load() =>
        FinishWith(
            () => Assets.development && File.Exists(url) ? Assets.assetLoader?.Invoke(url, assetType) : null,
            "error! file not exist:" + url);

    /// <summary>Finishes a started request within this call, for a caller that cannot wait.</summary>
    internal virtual void LoadImmediate()
    {
    }

    /// <returns>Whether the request needs further updates.</returns>
    internal bool Update()
    {
        if (isDone)
        {
            Complete();
        }
        else if (loadState == LoadState.Loading)
        {
            Advance();
        }

        return !isDone;
    }

    internal virtual void Unload()
    {
        asset = null;
        text = null;
        bytes = null;
        loadState = LoadState.Unload;
    }

    /// <summary>One frame's step while loading.</summary>
    protected virtual void Advance()
    {
    }

    protected void Finish(string? failure = null)
    {
        error = failure;
        loadState = LoadState.Loaded;
        Complete();
    }

    /// <summary>
    /// Finishes with what <paramref name="load"/> gives, or with <paramref name="failure"/> when it gives nothing.
    /// </summary>
    protected void FinishWith(Func<object?> load, string failure)
    {
        try
        {
            asset = load();
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
        }

        Finish(asset is null ? failure : null);
    }

    private void Complete()
    {
        // Taken first, so that a callback may ask for this asset again and attach another.
        var callbacks = completed;
        completed = null;
        foreach (var callback in Delegate.EnumerateInvocationList(callbacks))
        {
            try
            {
                callback(this);
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception);
            }
        }
    }
}
