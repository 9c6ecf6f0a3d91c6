namespace Quorvantis.Framework.Content;

/// <summary>Opens a bundle file at once.</summary>
public class BundleRequest : AssetRequest
{
    public Bundle? assetBundle => asset as Bundle;

    internal override void Load() => FinishWith(() => Bundle.Open(url), url + " LoadFromFile failed.");

    internal override void Unload()
    {
        assetBundle?.Dispose();
        base.Unload();
    }
}
