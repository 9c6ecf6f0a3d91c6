/*
 * Turns window and ad reports into named events and sends them through the CustomEventCount
 * overloads, which a subclass overrides to reach its service. An ad report becomes one event with
 * a single attribute. The flag that the subclass passes in decides whether a plain total follows
 * it.
 */
namespace Quorvantis.Framework.DataAnalyze;

/// <summary>An adapter whose service hears of windows and ads as ordinary events.</summary>
/// <param name="countsAdTotals">Whether each ad event is followed by a plain "…_num" event.</param>
public abstract class CountingAnalyzeAdapter(bool countsAdTotals) : DataAnalyzeAdapter
{
    public override void BeginWindow(string panelName) => CustomEventCount($"{panelName}_start");

    public override void EndWindow(string panelName) => CustomEventCount($"{panelName}_end");

    /// <summary>
    /// A successful load of ad 42 on platform x becomes ad_load_x with the attribute 42 = 1; a
    /// failed load carries 0.
    /// </summary>
    public override void OnAdLoad(string adPlatform, string adId, bool playSuccess) =>
        CountAd($"ad_load_{adPlatform}", adId, playSuccess ? "1" : "0", "ad_load_num");

    public override void OnAdShow(string adPlatform, string adId, bool playSuccess) =>
        CountAd($"ad_show_{adPlatform}", adId, playSuccess ? "1" : "0", "ad_show_num");

    /// <summary>
    /// Here the platform is the attribute's key, not part of the event name.
    /// </summary>
    public override void OnAdClick(string adPlatform, string adId) => CountAd("ad_click", adPlatform, adId, "ad_click_num");

    protected static Dictionary<string, object> ToProperties(IReadOnlyDictionary<string, string> attributes, int? value = null)
    {
        var properties = attributes.ToDictionary(pair => pair.Key, pair => (object)pair.Value);
        if (value is { } number)
        {
            // Written into the copy, so the caller's attributes stay unchanged; an attribute
            // already named "value" is replaced.
            properties["value"] = number;
        }

        return properties;
    }

    private void CountAd(string eventId, string key, string value, string totalId)
    {
        CustomEventCount(eventId, new Dictionary<string, string> { [key] = value });
        if (countsAdTotals)
        {
            CustomEventCount(totalId);
        }
    }
}
