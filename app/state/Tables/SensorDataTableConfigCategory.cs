/*
 * Turns the analytics rows into three maps keyed by originName, giving content id, module and
 * event name. EndInit replaces all three, and a repeated originName makes it throw.
 */
namespace Quorvantis.App;

[TableConfig]
public sealed class SensorDataTableConfigCategory : ATableConfigCategory<SensorDataTableConfig>
{
    public Dictionary<string, int> GetContentID { get; private set; } = [];

    public Dictionary<string, int> GetModuleID { get; private set; } = [];

    public Dictionary<string, string> GetNameID { get; private set; } = [];

    public override void EndInit()
    {
        GetContentID = dict.Values.ToDictionary(row => row.originName, row => row.content_id);
        GetModuleID = dict.Values.ToDictionary(row => row.originName, row => row.module);
        GetNameID = dict.Values.ToDictionary(row => row.originName, row => row.event_name);
    }
}
