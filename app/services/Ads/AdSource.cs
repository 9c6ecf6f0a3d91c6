namespace Quorvantis.App;

/// <summary>One step of a waterfall: a network's adapter, and a placement of that network.</summary>
internal sealed record AdSource(int AdapterIndex, string SlotId)
{
    /// <summary>The network's word in analytics events. The event ids give none to GDT.</summary>
    public string Platform => AdapterIndex == 0 ? "csj" : "";

    /// <summary>Reads "0,slotA;1,slotB". An entry that is malformed or has no adapter is logged and left out.</summary>
    public static List<AdSource> ParseAll(string setting, Func<int, bool> hasAdapter)
    {
        List<AdSource> sources = [];
        foreach (var entry in setting.Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            if (entry.Split(',') is not [var adapter, { Length: > 0 } slotId, ..]
                || !int.TryParse(adapter, CultureInfo.InvariantCulture, out var index))
            {
                Log.Error($"The ad source '{entry}' is skipped: expected an adapter index, a comma and a placement id.");
            }
            else if (!hasAdapter(index))
            {
                Log.Error($"The ad source '{entry}' is skipped: there is no adapter {index}.");
            }
            else
            {
                sources.Add(new AdSource(index, slotId));
            }
        }

        return sources;
    }
}
