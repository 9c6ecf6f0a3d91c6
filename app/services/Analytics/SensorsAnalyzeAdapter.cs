/*
 * Translates game events into the content, module and name entries of the sensor-data table before
 * sending them. Plain, labelled and attributed events, and the window and ad events built by the
 * base class, all pass through Report, which drops those that the filter refuses. Items bought or
 * used go to the service directly.
 */
using Nightingale.Platform;
using Quorvantis.Framework.DataAnalyze;

namespace Quorvantis.App;

/// <summary>Sends the events that the sensor-data table lists, under the names and numbers that it gives them.</summary>
public sealed class SensorsAnalyzeAdapter() : CountingAnalyzeAdapter(countsAdTotals: false)
{
    /// <summary>
    /// The table is looked up while the adapter is being constructed, so it has to be loaded by
    /// then.
    /// </summary>
    private readonly EventFilter m_filter = new();
    private readonly SensorsService m_service = new();

    public override void Init() => m_service.Start();

    public override void Login() => m_service.SignIn(UserId);

    public override void CustomEventCount(string eventId) => Report(eventId, null);

    public override void CustomEventCount(string eventId, string label) => Report(eventId, new() { ["label"] = label });

    public override void CustomEventCount(string eventId, IReadOnlyDictionary<string, string> attributes) =>
        Report(eventId, ToProperties(attributes));

    public override void CustomEventValue(string eventId, IReadOnlyDictionary<string, string> attributes, int value) =>
        Report(eventId, ToProperties(attributes, value));

    /// <summary>
    /// The level itself is not sent, and level_start is dropped like any other event if the table
    /// does not list it.
    /// </summary>
    public override void StartLevel(string level) => CustomEventCount("level_start");

    public override void FinishLevel(string level) => CustomEventCount("level_end");

    public override void FailLevel(string level) => CustomEventCount("level_fail");

    public override void Buy(string item, int amount, double price) => ReportItem("item_buy", item, amount, price);

    public override void Use(string item, int amount, double price) => ReportItem("item_use", item, amount, price);

    /// <summary>
    /// Skips the table: the name goes out as it stands, and the item's details are separate
    /// properties, not packed into args.
    /// </summary>
    private void ReportItem(string name, string item, int amount, double price) =>
        m_service.Report(name, new Dictionary<string, object> { ["item"] = item, ["amount"] = amount, ["price"] = price });

    private void Report(string eventId, Dictionary<string, object>? args)
    {
        // Has to come before the lookups below, which count on the event having a content id and a
        // module.
        if (!m_filter.Passes(eventId))
        {
            return;
        }

        var table = m_filter.Table;
        Dictionary<string, object> properties = new()
        {
            ["content_id"] = table.GetContentID[eventId],
            ["module"] = table.GetModuleID[eventId],
        };
        if (args is not null)
        {
            // The details become one JSON text, so the label "x" arrives as args {"label":"x"}; an
            // event without details has no args property.
            properties["args"] = JsonHelper.ToJson(args);
        }

        m_service.Report(table.GetNameID[eventId], properties);
    }
}
