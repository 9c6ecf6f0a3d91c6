/*
 * Turns the start and free-form events into Record calls, which journal them under the name
 * "sensors".
 */
namespace Nightingale.Platform;

/// <summary>Takes named events with free properties.</summary>
public sealed class SensorsService() : AnalyticsService("sensors")
{
    public void Start() => Record("start", new { });

    public void Report(string id, IReadOnlyDictionary<string, object> properties) => Record("event", new { id, properties });
}
