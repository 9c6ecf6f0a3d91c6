/*
 * Passes events to the service under their own names and without a table check, adding a plain
 * total after each ad event. Levels become missions, and items bought or used have their own
 * calls. Payments are not overridden, so they end in the base class.
 */
using Nightingale.Platform;

namespace Quorvantis.Framework.DataAnalyze;

/// <summary>Sends every event, unfiltered.</summary>
public sealed class TalkingDataAnalyzeAdapter() : CountingAnalyzeAdapter(countsAdTotals: true)
{
    private readonly TalkingDataService m_service = new();

    public override void Init() => m_service.Start(Config.talkingDataConfig.appID, Channel, countsBackgroundTime: true);

    public override void Login() => m_service.SignIn(UserId);

    /// <summary>
    /// An event without details still hands over a dictionary, an empty one.
    /// </summary>
    public override void CustomEventCount(string eventId) => m_service.Report(eventId, new Dictionary<string, object>());

    public override void CustomEventCount(string eventId, string label) =>
        m_service.Report(eventId, new Dictionary<string, object> { ["label"] = label });

    public override void CustomEventCount(string eventId, IReadOnlyDictionary<string, string> attributes) =>
        m_service.Report(eventId, ToProperties(attributes));

    /// <summary>
    /// Attributes a = "1" with the value 5 are sent as a = "1" and value = 5, the latter as a
    /// number.
    /// </summary>
    public override void CustomEventValue(string eventId, IReadOnlyDictionary<string, string> attributes, int value) =>
        m_service.Report(eventId, ToProperties(attributes, value));

    public override void StartLevel(string level) => m_service.MissionBegun(level);

    public override void FinishLevel(string level) => m_service.MissionWon(level);

    /// <summary>
    /// FailLevel brings no reason, so the cause is a fixed text.
    /// </summary>
    public override void FailLevel(string level) => m_service.MissionLost(level, "failed");

    public override void Buy(string item, int amount, double price) => m_service.Bought(item, amount, price);

    /// <summary>
    /// The price is dropped here, while Buy passes it on.
    /// </summary>
    public override void Use(string item, int amount, double price) => m_service.Used(item, amount);
}
