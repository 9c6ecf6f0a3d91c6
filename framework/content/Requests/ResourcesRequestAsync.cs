namespace Quorvantis.Framework.Content;

/// <summary>Loads a built-in resource in the next update.</summary>
public sealed class ResourcesRequestAsync(string fullPath) : ResourcesRequest(fullPath)
{
    internal override void Load() => loadState = LoadState.Loading;

    internal override void LoadImmediate() => TakeAsset();

    protected override void Advance() => TakeAsset();
}
