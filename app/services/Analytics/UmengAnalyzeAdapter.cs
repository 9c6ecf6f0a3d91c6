/*
 * Sends events and page views to the service after a check against the sensor-data table, and adds
 * a plain total after each ad event. Listing is that check: it returns the service for a listed
 * event and null otherwise, so the ?. after it turns an unlisted report into nothing. Levels,
 * payments and items call the service directly. Init must run before the rest, since it starts the
 * service.
 */
using Nightingale.Platform;
using Quorvantis.Framework.DataAnalyze;

namespace Quorvantis.App;

/// <summary>Events and pages pass only when the sensor-data table lists them; levels and purchases always do.</summary>
public sealed class UmengAnalyzeAdapter() : CountingAnalyzeAdapter(countsAdTotals: true)
{
    private const string KeySetting = "umengKey";
    private const string IvSetting = "umengIv";

    private readonly EventFilter m_filter = new();
    private readonly UmengService m_service = new() { IsVerbose = Config.umengAnalyzeConfig.isDebug };

    public override void Init()
    {
        // The app key is kept encrypted in the configuration and is decrypted with a key and an IV
        // from Settings, so both must be available before Init.
        var appKey = Encrypt.UnAesStr(Config.umengAnalyzeConfig.androidAppKey, Settings.Get(KeySetting), Settings.Get(IvSetting));
        m_service.Start(appKey, Channel);
    }

    public override void Login() => m_service.SignIn(UserId);

    public override void BeginWindow(string panelName)
    {
        // The window ui_Shop is looked up as ui_Shop_start, but the page is entered as ui_Shop.
        Listing($"{panelName}_start")?.EnterPage(panelName);
        // Counts the same ui_Shop_start as an ordinary event, which goes through Listing once
        // more.
        base.BeginWindow(panelName);
    }

    public override void EndWindow(string panelName)
    {
        // Checked by its own name, so a page is both entered and left only if the table lists the
        // _start and the _end event.
        Listing($"{panelName}_end")?.LeavePage(panelName);
        base.EndWindow(panelName);
    }

    public override void CustomEventCount(string eventId) => Listing(eventId)?.Count(eventId);

    public override void CustomEventCount(string eventId, string label) => Listing(eventId)?.Count(eventId, label);

    public override void CustomEventCount(string eventId, IReadOnlyDictionary<string, string> attributes) =>
        Listing(eventId)?.Count(eventId, attributes);

    public override void CustomEventValue(string eventId, IReadOnlyDictionary<string, string> attributes, int value) =>
        Listing(eventId)?.Measure(eventId, attributes, value);

    public override void StartLevel(string level) => m_service.LevelBegun(level);

    public override void FinishLevel(string level) => m_service.LevelWon(level);

    public override void FailLevel(string level) => m_service.LevelLost(level);

    public override void Pay(double cash, int source, double coin) => m_service.PaidForCoins(cash, source, coin);

    public override void Pay(double cash, int source, string item, int amount, double price) =>
        m_service.PaidForItems(cash, source, item, amount, price);

    public override void Buy(string item, int amount, double price) => m_service.Bought(item, amount, price);

    public override void Use(string item, int amount, double price) => m_service.Used(item, amount, price);

    /// <summary>The service, if the table lists the event.</summary>
    private UmengService? Listing(string eventId) => m_filter.Passes(eventId) ? m_service : null;
}
