/*
 * Passes each report to the adapters in m_adapters, one after another on the calling thread. Init
 * fills that list in the order umeng, sensors, talkingData, bugly, leaving out those that did not
 * start, so before Init the loops run over an empty list. An exception leaves ForEach at once: the
 * caller sees it, and the adapters further down the list miss that report.
 */
namespace Quorvantis.Framework.DataAnalyze;

// The reports that go to every adapter as they are.
public sealed partial class DataAnalyzeManager
{
    public void Login() => m_adapters.ForEach(adapter => adapter.Login());

    public void BeginWindow(string panelName) => m_adapters.ForEach(adapter => adapter.BeginWindow(panelName));

    public void EndWindow(string panelName) => m_adapters.ForEach(adapter => adapter.EndWindow(panelName));

    public void OnAdLoad(string adPlatform, string adId, bool playSuccess) =>
        m_adapters.ForEach(adapter => adapter.OnAdLoad(adPlatform, adId, playSuccess));

    public void OnAdShow(string adPlatform, string adId, bool playSuccess) =>
        m_adapters.ForEach(adapter => adapter.OnAdShow(adPlatform, adId, playSuccess));

    public void OnAdClick(string adPlatform, string adId) =>
        m_adapters.ForEach(adapter => adapter.OnAdClick(adPlatform, adId));

    /// <summary>
    /// Raised from ReadInstallDate during Init, when no install date was stored. The adapters are
    /// registered by then, so they can receive it.
    /// </summary>
    public void UserFirstInstall() => m_adapters.ForEach(adapter => adapter.UserFirstInstall());

    /// <summary>
    /// The last step of Init, so on a new installation it follows UserFirstInstall.
    /// </summary>
    public void UserAppOpen() => m_adapters.ForEach(adapter => adapter.UserAppOpen());

    /// <summary>
    /// The manager's own events take this path too, such as f_app_start and the totals of reward
    /// ads.
    /// </summary>
    public void CustomEventCount(string eventId) => m_adapters.ForEach(adapter => adapter.CustomEventCount(eventId));

    public void CustomEventCount(string eventId, string label) =>
        m_adapters.ForEach(adapter => adapter.CustomEventCount(eventId, label));

    /// <summary>
    /// The adapters share one dictionary instance, so none of them may alter it; ToProperties
    /// copies it before adding anything.
    /// </summary>
    public void CustomEventCount(string eventId, IReadOnlyDictionary<string, string> attributes) =>
        m_adapters.ForEach(adapter => adapter.CustomEventCount(eventId, attributes));

    public void CustomEventValue(string eventId, IReadOnlyDictionary<string, string> attributes, int value) =>
        m_adapters.ForEach(adapter => adapter.CustomEventValue(eventId, attributes, value));

    /// <summary>
    /// What becomes of the level name is up to the adapter: some pass it on, while the sensors
    /// adapter counts a bare level_start.
    /// </summary>
    public void StartLevel(string level) => m_adapters.ForEach(adapter => adapter.StartLevel(level));

    public void FinishLevel(string level) => m_adapters.ForEach(adapter => adapter.FinishLevel(level));

    public void FailLevel(string level) => m_adapters.ForEach(adapter => adapter.FailLevel(level));

    public void Pay(double cash, int source, double coin) => m_adapters.ForEach(adapter => adapter.Pay(cash, source, coin));

    public void Pay(double cash, int source, string item, int amount, double price) =>
        m_adapters.ForEach(adapter => adapter.Pay(cash, source, item, amount, price));

    public void Buy(string item, int amount, double price) => m_adapters.ForEach(adapter => adapter.Buy(item, amount, price));

    public void Use(string item, int amount, double price) => m_adapters.ForEach(adapter => adapter.Use(item, amount, price));
}
