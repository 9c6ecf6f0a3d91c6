/*
 * Turns events, mission progress and item use into Record calls under the name "talkingdata". The
 * methods keep no state and check no order, so pairing a mission's beginning with its end is up to
 * the caller.
 */
namespace Nightingale.Platform;

/// <summary>Takes events, missions and the use of virtual goods.</summary>
public sealed class TalkingDataService() : AnalyticsService("talkingdata")
{
    /// <summary>
    /// Records only whether an id was given, not the id itself; a null id would throw here.
    /// </summary>
    public void Start(string appId, string channel, bool countsBackgroundTime) =>
        Record("start", new { hasKey = appId.Length > 0, channel, countsBackgroundTime });

    public void Report(string id, IReadOnlyDictionary<string, object> parameters) => Record("event", new { id, parameters });

    public void MissionBegun(string mission) => Record("mission-begun", new { mission });

    public void MissionWon(string mission) => Record("mission-won", new { mission });

    public void MissionLost(string mission, string reason) => Record("mission-lost", new { mission, reason });

    public void Bought(string item, int amount, double price) => Record("bought", new { item, amount, price });

    public void Used(string item, int amount) => Record("used", new { item, amount });
}
