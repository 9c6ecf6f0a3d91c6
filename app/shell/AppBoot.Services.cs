/*
 * Holds the framework's facades as static properties, so that game code can write AppBoot.Timer or
 * AppBoot.Audio without looking anything up. AwakeComponents fills them in one pass, called from
 * OnCreate, and Updater is set there just before it. The setters are private, so only AppBoot can
 * replace a service.
 */
namespace Quorvantis.App;

// The only way in which the game reaches the framework's services.
public sealed partial class AppBoot
{
    public static UniUpdater Updater { get; private set; } = null!;

    /// <summary>
    /// Like its neighbours, null until AwakeComponents reaches it. The "null!" only quiets the
    /// compiler, so code that runs earlier gets a null reference.
    /// </summary>
    public static EventComponent Event { get; private set; } = null!;

    public static FsmComponent Fsm { get; private set; } = null!;

    public static ProcedureComponent Procedure { get; private set; } = null!;

    public static DataRecordComponent DataRecord { get; private set; } = null!;

    public static TableConfigComponent TableConfig { get; private set; } = null!;

    public static DataNodeComponent DataNode { get; private set; } = null!;

    public static TimeComponent Time { get; private set; } = null!;

    public static TimerComponent Timer { get; private set; } = null!;

    public static GameObjectPoolComponent Pool { get; private set; } = null!;

    public static LanguageComponent Language { get; private set; } = null!;

    public static SceneComponent Scene { get; private set; } = null!;

    public static AudioComponent Audio { get; private set; } = null!;

    public static DataAnalyzeComponent DataAnalyze { get; private set; } = null!;

    public static AdsComponent Ads { get; private set; } = null!;

    public static ShareComponent Share { get; private set; } = null!;

    public static VibrationComponent Vibration { get; private set; } = null!;

    public static ReviewComponent Review { get; private set; } = null!;

    /// <summary>Later facades use earlier ones while they are created, so the order matters.</summary>
    private static void AwakeComponents()
    {
        Event = EventComponent.LockSingleton;
        Fsm = FsmComponent.LockSingleton;
        Procedure = ProcedureComponent.LockSingleton;
        DataRecord = DataRecordComponent.LockSingleton;
        TableConfig = TableConfigComponent.LockSingleton;
        DataNode = DataNodeComponent.LockSingleton;
        Time = TimeComponent.LockSingleton;
        Timer = TimerComponent.LockSingleton;
        Pool = GameObjectPoolComponent.LockSingleton;
        Language = LanguageComponent.LockSingleton;
        Scene = SceneComponent.LockSingleton;
        // Needs DataRecord to be set already, since its OnBound reads the saved sound settings
        // from there.
        Audio = AudioComponent.LockSingleton;
        DataAnalyze = DataAnalyzeComponent.LockSingleton;
        Ads = AdsComponent.LockSingleton;
        Share = ShareComponent.LockSingleton;
        // Its OnBound takes AppBoot.Instance as the host for haptics, which is why OnCreate reads
        // Instance before it calls this method.
        Vibration = VibrationComponent.LockSingleton;
        Review = ReviewComponent.LockSingleton;
    }
}
