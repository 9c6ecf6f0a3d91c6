/*
 * Gives the rest of the game one place to report to and hands each call unchanged to Module, the
 * analytics manager. Init has to come first, because the manager has no adapters until then and a
 * report would reach nobody. Login follows once the user id is in the data record. The
 * first-install and app-open reports are not offered here, since the manager raises them itself
 * during Init.
 */
using Quorvantis.Framework.DataAnalyze;

namespace Quorvantis.App;

/// <summary>Analytics: each report goes to every service that is on.</summary>
public sealed class DataAnalyzeComponent()
    : FrameworkComponent<DataAnalyzeComponent, IDataAnalyzeManager>("Data manager is invalid.")
{
    /// <summary>
    /// Calling it again is harmless, because the manager returns early once it has started.
    /// </summary>
    public void Init() => Module.Init();

    /// <summary>
    /// Takes no id: each adapter reads "uid" from the data record, so that must be stored before
    /// this call.
    /// </summary>
    public void Login() => Module.Login();

    public void BeginWindow(string panelName) => Module.BeginWindow(panelName);

    public void EndWindow(string panelName) => Module.EndWindow(panelName);

    public void OnAdLoad(string adPlatform, string adId, bool playSuccess) => Module.OnAdLoad(adPlatform, adId, playSuccess);

    public void OnAdShow(string adPlatform, string adId, bool playSuccess) => Module.OnAdShow(adPlatform, adId, playSuccess);

    public void OnAdClick(string adPlatform, string adId) => Module.OnAdClick(adPlatform, adId);

    public void CustomEventCount(string eventId) => Module.CustomEventCount(eventId);

    public void CustomEventCount(string eventId, string label) => Module.CustomEventCount(eventId, label);

    public void CustomEventCount(string eventId, IReadOnlyDictionary<string, string> attributes) =>
        Module.CustomEventCount(eventId, attributes);

    /// <summary>
    /// The value travels apart from the attributes, and each adapter decides how to join the two.
    /// </summary>
    public void CustomEventValue(string eventId, IReadOnlyDictionary<string, string> attributes, int value) =>
        Module.CustomEventValue(eventId, attributes, value);

    public void StartLevel(string level) => Module.StartLevel(level);

    public void FinishLevel(string level) => Module.FinishLevel(level);

    public void FailLevel(string level) => Module.FailLevel(level);

    public void Pay(double cash, int source, double coin) => Module.Pay(cash, source, coin);

    public void Pay(double cash, int source, string item, int amount, double price) =>
        Module.Pay(cash, source, item, amount, price);

    public void Buy(string item, int amount, double price) => Module.Buy(item, amount, price);

    public void Use(string item, int amount, double price) => Module.Use(item, amount, price);

    /// <summary>
    /// Becomes two events, one for the platform that carries the ad id as its label and one plain
    /// total.
    /// </summary>
    public void OnRewardAdComplete(string adPlatform, string adId) => Module.OnRewardAdComplete(adPlatform, adId);

    public void OnRewardAdSkipped(string adPlatform, string adId) => Module.OnRewardAdSkipped(adPlatform, adId);

    /// <summary>
    /// With both a label and attributes given, only the label is sent; attributes count when the
    /// label is empty.
    /// </summary>
    public void CustomEventLifeSingle(string eventId, string label, IReadOnlyDictionary<string, string>? attributes) =>
        Module.CustomEventLifeSingle(eventId, label, attributes);

    public void CustomEventDailySingle(string eventId, string label, IReadOnlyDictionary<string, string>? attributes) =>
        Module.CustomEventDailySingle(eventId, label, attributes);

    public void CustomEventWithDate(string eventId, string label, IReadOnlyDictionary<string, string>? attributes) =>
        Module.CustomEventWithDate(eventId, label, attributes);
}
