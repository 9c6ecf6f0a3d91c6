/*
 * Gives each report an empty body, so that an adapter overrides just what its service can use.
 * Only Init and Login must be written by the subclass. The static properties at the end supply the
 * user id, the channel and the settings that subclasses need for those two.
 */
namespace Quorvantis.Framework.DataAnalyze;

/// <summary>An adapter that ignores every report for which its service has no use.</summary>
public abstract class DataAnalyzeAdapter : IDataAnalyzeAdapter
{
    public abstract void Init();

    public abstract void Login();

    public virtual void BeginWindow(string panelName) { }

    public virtual void EndWindow(string panelName) { }

    public virtual void OnAdLoad(string adPlatform, string adId, bool playSuccess) { }

    public virtual void OnAdShow(string adPlatform, string adId, bool playSuccess) { }

    public virtual void OnAdClick(string adPlatform, string adId) { }

    public virtual void UserFirstInstall() { }

    public virtual void UserAppOpen() { }

    /// <summary>
    /// The overloads do not call one another, so an adapter that wants plain, labelled and
    /// attributed events has to override all three.
    /// </summary>
    public virtual void CustomEventCount(string eventId) { }

    public virtual void CustomEventCount(string eventId, string label) { }

    public virtual void CustomEventCount(string eventId, IReadOnlyDictionary<string, string> attributes) { }

    public virtual void CustomEventValue(string eventId, IReadOnlyDictionary<string, string> attributes, int value) { }

    public virtual void StartLevel(string level) { }

    public virtual void FinishLevel(string level) { }

    public virtual void FailLevel(string level) { }

    public virtual void Pay(double cash, int source, double coin) { }

    public virtual void Pay(double cash, int source, string item, int amount, double price) { }

    public virtual void Buy(string item, int amount, double price) { }

    public virtual void Use(string item, int amount, double price) { }

    /// <summary>
    /// Read from the record at each use, so Login sends the id that is stored at that moment.
    /// </summary>
    protected static string UserId => App.AppBoot.DataRecord.GetString("uid");

    protected static string Channel => SDKTools.Instance.GetChannelID();

    /// <summary>
    /// Without an SDKConfig or its analytics section this gives a new default object on each read,
    /// so the property itself does not return null.
    /// </summary>
    protected static DataAnalyzeConfig Config => SDKConfig.Instance?.dataAnalyzeConfig ?? new();
}
