/*
 * Lists the reports that an analytics service can receive, none of which returns a result. The
 * manager's interface extends it, so the window tracker can report to all services through the
 * same type as to one. Init precedes the other calls.
 */
namespace Quorvantis.Framework.DataAnalyze;

/// <summary>One analytics service. A payment's source is the number of its channel, from 1 to 30.</summary>
public interface IDataAnalyzeAdapter
{
    void Init();

    void Login();

    void BeginWindow(string panelName);

    void EndWindow(string panelName);

    void OnAdLoad(string adPlatform, string adId, bool playSuccess);

    void OnAdShow(string adPlatform, string adId, bool playSuccess);

    void OnAdClick(string adPlatform, string adId);

    void UserFirstInstall();

    void UserAppOpen();

    void CustomEventCount(string eventId);

    void CustomEventCount(string eventId, string label);

    void CustomEventCount(string eventId, IReadOnlyDictionary<string, string> attributes);

    void CustomEventValue(string eventId, IReadOnlyDictionary<string, string> attributes, int value);

    void StartLevel(string level);

    void FinishLevel(string level);

    void FailLevel(string level);

    /// <summary>
    /// This overload is for coins bought with money; the next is for a number of items at a price.
    /// </summary>
    void Pay(double cash, int source, double coin);

    void Pay(double cash, int source, string item, int amount, double price);

    void Buy(string item, int amount, double price);

    void Use(string item, int amount, double price);
}
