namespace Quorvantis.Framework.DataAnalyze;

/// <summary>All analytics services as one. What is reported before <see cref="IDataAnalyzeAdapter.Init"/> is lost.</summary>
public interface IDataAnalyzeManager : IDataAnalyzeAdapter
{
    void OnRewardAdComplete(string adPlatform, string adId);

    void OnRewardAdSkipped(string adPlatform, string adId);

    /// <summary>Counts the event once for each installation.</summary>
    void CustomEventLifeSingle(string eventId, string label, IReadOnlyDictionary<string, string>? attributes);

    /// <summary>Counts the event, with its date, once a day for each label.</summary>
    void CustomEventDailySingle(string eventId, string label, IReadOnlyDictionary<string, string>? attributes);

    /// <summary>Appends the days since the installation to the label. The attributes are not sent.</summary>
    void CustomEventWithDate(string eventId, string label, IReadOnlyDictionary<string, string>? attributes);
}
