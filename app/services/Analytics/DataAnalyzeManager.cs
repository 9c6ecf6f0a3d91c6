/*
 * Starts the configured adapters, works out how many days ago the game was installed, and adds the
 * reports that need a memory: once per installation, once per day, and with the day number. Init
 * registers adapters first, then sets the day count, starts the window tracker and sets the timer
 * for OnRealUser. FilePrefs keeps the install date and the marks of counted events between runs.
 */
using Quorvantis.Framework.Timer;

namespace Quorvantis.Framework.DataAnalyze;

public sealed partial class DataAnalyzeManager : QuorvantisFrameworkModule, IDataAnalyzeManager
{
    private const string InstallTimeKey = "installTime";
    private const string LongDate = "D";

    /// <summary>A start counts only when the player stays this long.</summary>
    private const float SecondsToRealUser = 15;

    private readonly List<IDataAnalyzeAdapter> m_adapters = [];
    /// <summary>
    /// Also serves as the started flag, being null until Init has registered the adapters and set
    /// the day count.
    /// </summary>
    private WindowTracker? m_windows;
    /// <summary>
    /// Set once by Init: 0 on the day of installation, 3 three days later.
    /// </summary>
    private int m_installDays;

    private bool IsStarted => m_windows is not null;

    public void Init()
    {
        // A second pass would add each adapter again and send every report twice.
        if (IsStarted)
        {
            return;
        }

        var config = SDKConfig.Instance?.dataAnalyzeConfig;
        // Registration comes before the install date is read, because that step may raise
        // UserFirstInstall.
        RegistAdapters(config?.umengAnalyzeConfig);
        RegistAdapters(config?.sensorsAnalyzeConfig);
        RegistAdapters(config?.talkingDataConfig);
        RegistAdapters(config?.buglyAnalyzeConfig);

        var today = DateOnly.FromDateTime(Clock.Now.DateTime);
        m_installDays = today.DayNumber - ReadInstallDate(today).DayNumber;
        m_windows = new WindowTracker(this);
        m_windows.Start();
        FrameworkBoot.GetModule<ITimerManager>().Post2Real(OnRealUser, SecondsToRealUser);
        UserAppOpen();
    }

    /// <summary>
    /// Ends the window reports only. IsStarted stays true, so a later Init does nothing.
    /// </summary>
    public override void Shutdown() => m_windows?.Stop();

    public void OnRewardAdComplete(string adPlatform, string adId) => CountVideo("ad_reward_complete", adPlatform, adId);

    public void OnRewardAdSkipped(string adPlatform, string adId) => CountVideo("ad_reward_skipped", adPlatform, adId);

    public void CustomEventLifeSingle(string eventId, string label, IReadOnlyDictionary<string, string>? attributes)
    {
        // A stored number above 0 means that the event was counted before.
        if (!IsStarted || eventId.Length == 0 || FilePrefs.GetInt(eventId) > 0)
        {
            return;
        }

        // The mark uses the event id alone, so different labels share a single count.
        FilePrefs.SetInt(eventId, 1);
        if (label.Length > 0)
        {
            CustomEventCount(eventId, label);
        }
        else if (attributes is not null)
        {
            CustomEventCount(eventId, attributes);
        }
        else
        {
            CustomEventCount(eventId);
        }
    }

    public void CustomEventDailySingle(string eventId, string label, IReadOnlyDictionary<string, string>? attributes)
    {
        var key = eventId + label;
        // The default of -1 means never counted and differs from day 0, so the event can pass on
        // the day of installation.
        if (IsStarted && FilePrefs.GetInt(key, -1) != m_installDays)
        {
            FilePrefs.SetInt(key, m_installDays);
            FilePrefs.ManualySave();
            CustomEventWithDate(eventId, label, attributes);
        }
    }

    /// <summary>
    /// On day 3 the label "shop" is sent as "shop_3", and an empty label as "_3".
    /// </summary>
    public void CustomEventWithDate(string eventId, string label, IReadOnlyDictionary<string, string>? attributes) =>
        CustomEventCount(eventId, string.Create(CultureInfo.InvariantCulture, $"{label}_{m_installDays}"));

    private void RegistAdapters(SDKConfigAdapter? entry)
    {
        if (AdapterFactory.Start<IDataAnalyzeAdapter>(entry, adapter => adapter.Init()) is { } started)
        {
            m_adapters.Add(started);
        }
    }

    private DateOnly ReadInstallDate(DateOnly today)
    {
        var stored = FilePrefs.GetString(InstallTimeKey);
        if (DateOnly.TryParse(stored, CultureInfo.InvariantCulture, out var installed))
        {
            return installed;
        }

        // An unreadable date is replaced too, or every later day would be day 0 again.
        FilePrefs.SetString(InstallTimeKey, today.ToString(LongDate, CultureInfo.InvariantCulture));
        FilePrefs.ManualySave();
        // A date that was stored but could not be read is replaced without being reported as a new
        // installation.
        if (string.IsNullOrEmpty(stored))
        {
            UserFirstInstall();
        }

        return today;
    }

    private void OnRealUser(int tick)
    {
        CustomEventCount("f_app_start");
        CustomEventDailySingle("daily_retain", "", null);
        CustomEventLifeSingle("first_install", "", null);
    }

    private void CountVideo(string eventId, string adPlatform, string adId)
    {
        // For the platform x this sends ad_reward_complete_x labelled with the ad id, then
        // ad_reward_complete as the total over all platforms.
        CustomEventCount($"{eventId}_{adPlatform}", adId);
        CustomEventCount(eventId);
    }
}
