/*
 * Turns page views, events, levels and purchases into Record calls under the name "umeng". It
 * holds no state, so entering and leaving a page, or beginning and ending a level, are separate
 * entries that the caller must pair. Property names passed to Record become the field names in the
 * journal.
 */
namespace Nightingale.Platform;

/// <summary>Counts events, page views, levels and purchases.</summary>
public sealed class UmengService() : AnalyticsService("umeng")
{
    /// <summary>
    /// The key is reduced to whether it has any characters, and must not be null.
    /// </summary>
    public void Start(string appKey, string channel) => Record("start", new { hasKey = appKey.Length > 0, channel });

    public void EnterPage(string page) => Record("enter-page", new { page });

    public void LeavePage(string page) => Record("leave-page", new { page });

    public void Count(string id) => Record("event", new { id });

    public void Count(string id, string label) => Record("event", new { id, label });

    public void Count(string id, IReadOnlyDictionary<string, string> attributes) => Record("event", new { id, attributes });

    /// <summary>
    /// Shares the call name "event" with the Count overloads; only the value field sets its entries
    /// apart.
    /// </summary>
    public void Measure(string id, IReadOnlyDictionary<string, string> attributes, int value) =>
        Record("event", new { id, attributes, value });

    public void LevelBegun(string level) => Record("level-begun", new { level });

    public void LevelWon(string level) => Record("level-won", new { level });

    public void LevelLost(string level) => Record("level-lost", new { level });

    public void PaidForCoins(double cash, int source, double coins) => Record("paid", new { cash, source, coins });

    /// <summary>
    /// Also recorded as "paid", like a payment for coins; a reader tells the two by item, amount
    /// and price in place of coins.
    /// </summary>
    public void PaidForItems(double cash, int source, string item, int amount, double price) =>
        Record("paid", new { cash, source, item, amount, price });

    public void Bought(string item, int amount, double price) => Record("bought", new { item, amount, price });

    public void Used(string item, int amount, double price) => Record("used", new { item, amount, price });
}
