namespace Quorvantis.Framework.Content;

/// <summary>Opens a bundle file at once.</summary>
public class BundleRequest : AssetRequest
{
    public Bundle? assetBundle => asset as Bundle;

    /// <summary>The bundle's entry in the version list that was in force when it was asked for.</summary>
    internal BundleRef? Listed { get; init; }

    internal override void Load() => FinishWith(() => Bundle.Open(url), url + " LoadFromFile failed.");

    internal override void Unload()
    {
        assetBundle?.Dispose();
        base.Unload();
    }
}
