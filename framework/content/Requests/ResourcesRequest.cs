/*
 * Looks up a built-in resource by its path below Root and finishes with it, or with an error, in
 * one call.
 */
namespace Quorvantis.Framework.Content;

/// <summary>Loads a built-in resource at once.</summary>
public class ResourcesRequest(string fullPath) : AssetRequest
{
    public const string Root = "Assets/Resources/";

    /// <summary>
    /// "Assets/Resources/UI/Icon" becomes "UI/Icon".
    /// </summary>
    public string resourcePath { get; } = fullPath[Root.Length..];

    internal override void Load() => TakeAsset();

    protected void TakeAsset() => FinishWith(() => BuiltIn.Load(resourcePath, assetType), NoAssetError);
}
