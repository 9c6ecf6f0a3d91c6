namespace Quorvantis.App;

/// <summary>The ad sources of one kind of ad, by position: splash, banner, interstitial, reward video, full-screen video.</summary>
public sealed class AdsSettingTableConfig : TableRow
{
    public string SlotSetting { get; set; } = "";
}
