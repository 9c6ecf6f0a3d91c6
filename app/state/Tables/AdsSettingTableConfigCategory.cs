namespace Quorvantis.App;

[TableConfig]
public sealed class AdsSettingTableConfigCategory : ATableConfigCategory<AdsSettingTableConfig>
{
    /// <summary>The ads start as soon as their sources are known.</summary>
    public override void EndInit()
    {
        AppBoot.Ads.Init();
        AdMgr.Instance.AppBootInitAd();
    }
}
