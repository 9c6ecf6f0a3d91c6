namespace Quorvantis.Framework;

public sealed class AdsConfig
{
    [Authored] public CsjAdsConfig csjAdsConfig = new();
    [Authored] public GdtAdsConfig gdtAdsConfig = new();
}

public sealed class CsjAdsConfig : SDKConfigAdapter
{
    public override string AdapterFullName => "Quorvantis.Framework.Ads.CsjAdsAdapter";
}

public sealed class GdtAdsConfig : SDKConfigAdapter
{
    public override string AdapterFullName => "Quorvantis.Framework.Ads.GdtAdsAdapter";
}
