namespace Quorvantis.App;

/// <summary>The sensor-data table as it is when the filter is made. Without that table no event passes.</summary>
internal sealed class EventFilter
{
    public SensorDataTableConfigCategory Table { get; } =
        AppBoot.TableConfig.GetCategoryType<SensorDataTableConfig, SensorDataTableConfigCategory>() ?? new();

    public bool Passes(string eventId) => Table.GetContentID.ContainsKey(eventId) && Table.GetModuleID.ContainsKey(eventId);
}
