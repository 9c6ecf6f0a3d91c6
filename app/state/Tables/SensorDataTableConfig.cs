namespace Quorvantis.App;

/// <summary>How one of the game's analytics events is named and numbered for the services that filter.</summary>
public sealed class SensorDataTableConfig : TableRow
{
    public string originName { get; set; } = "";
    public int module { get; set; }
    public int content_id { get; set; }
    public string event_type { get; set; } = "";
    public string event_name { get; set; } = "";
}
