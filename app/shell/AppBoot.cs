/*
 * Boots the game and then drives it. OnCreate applies the authored settings and creates the
 * services. OnStart initialises the asset system, and only if that succeeds does AwakeProcedure
 * start the procedure chain. After that the engine's callbacks are forwarded to the framework and
 * the updater. The class also owns the frame rate, game speed and pause state, and OnDestroy
 * reports the session's length and shuts the framework down.
 */
namespace Quorvantis.App;

/// <summary>The one component of the first scene. It starts the services and passes the engine's callbacks on to them.</summary>
[MonoSingleton(MonoSingleton.FrameworkRoot + "/AppBoot")]
public sealed partial class AppBoot : TMonoSingleton<AppBoot>
{
    /// <summary>
    /// Windows that may be open only once at a time. RestrictUIMaxOpenNum gives each name a limit
    /// of 1.
    /// </summary>
    private static readonly string[] s_singleWindows =
    [
        "CompanyLogoWindow", "UserPrivacyAgreeWindow", "XieyiWindow", "MainWindow", "SettingWindow", "ChangeAvatarWindow",
        "HelpTipWindow", "SpinWheelWindow", "GivenRewardWindow", "MusicItemDetailWindow", "RoomItemDetailWindow",
        "ManagerBuildWindow", "ContinuouMoneyIncomeWindow", "StaffHireWindow", "StaffDetailWindow", "SecretaryMenuWindow",
        "NewGuestTipWindow", "AdsFillSpeedWindow", "DoubleMoneyModifyWindow", "KTVlevelUpWindowWindow", "RepairMenuWindow",
        "EffectMenuWindow", "NewNickNameWindow",
    ];

    [Authored] private VerifyBy verifyBy = VerifyBy.CRC;
    [Authored] private string[] searchPaths = [];
    [Authored] private string[] patches4Init = [];
    [Authored] private bool updateAll = false;
    [Authored] private bool m_needCheckVersion = true;
    /// <summary>
    /// This and the speed below reach the Clock only when OnCreate assigns them through their
    /// properties.
    /// </summary>
    [Authored] private int m_frameRate = 30;
    [Authored] private float m_gameSpeed = 1;

    /// <summary>
    /// Starts at 1 so that ResumeGame has a usable speed even if GameSpeed was set to 0 without
    /// PauseGame.
    /// </summary>
    private float m_gameSpeedBeforePause = 1;
    /// <summary>
    /// In seconds. It stays 0 until the procedures have started, which tells OnDestroy that there
    /// is no session to report.
    /// </summary>
    private long m_openedAt;

    /// <summary>There is nothing to check without a content server.</summary>
    public bool NeedCheckVersion => m_needCheckVersion && DownloadUrl.Length > 0;

    /// <summary>Stops the boot chain before the main scene, for a hot-update script to take over.</summary>
    [Authored]
    public bool ScriptMode { get; private set; }

    public int FrameRate
    {
        get => m_frameRate;
        set => Clock.TargetFrameRate = m_frameRate = value;
    }

    /// <summary>
    /// Stores the speed and applies it to the Clock at once. Negative values become 0, which counts
    /// as paused.
    /// </summary>
    public float GameSpeed
    {
        get => m_gameSpeed;
        set => Clock.Scale = m_gameSpeed = Math.Max(value, 0);
    }

    public bool IsGamePaused => m_gameSpeed <= 0;

    public bool IsNormalGameSpeed => m_gameSpeed == 1;

    /// <summary>
    /// The initial true goes straight to the backing field without running the setter, so OnCreate
    /// has to call ApplyHostWishes itself.
    /// </summary>
    [Authored]
    public bool RunInBackground
    {
        get;
        set
        {
            field = value;
            ApplyHostWishes();
        }
    } = true;

    [Authored]
    public bool NeverSleep
    {
        get;
        set
        {
            field = value;
            ApplyHostWishes();
        }
    } = true;

    public Vector2 CurrentScreenSize => Screen.Size;

    public Vector2 ReferenceScreenSize { get; private set; }

    public float ScaleFactor { get; private set; }

    /// <summary>The files lie under the server's address, whether or not the setting ends in "/".</summary>
    private static string DownloadUrl => Settings.Get("contentUrl") switch
    {
        "" => "",
        var url when url.EndsWith('/') => url,
        var url => url + "/",
    };

    /// <summary>
    /// Rounds to the nearest second: 1499 ms gives 1, and 1500 ms gives 2.
    /// </summary>
    public static long GetLocalTimeStampSeconds() => (Clock.Now.ToUnixTimeMilliseconds() + 500) / 1000;

    /// <summary>
    /// The pool's root is given this node's parent, so it is a sibling of this node and not its
    /// child.
    /// </summary>
    public void InitialPool() => Pool.Init(new Node("PoolRoot", Node.Parent));

    public void InitialUI()
    {
        // Must come before the canvas is read. Until then ScaleFactor and ReferenceScreenSize hold
        // zeros.
        UIManager.Init();
        var canvas = UIManager.GetCanvas();
        ScaleFactor = canvas.ScaleFactor;
        ReferenceScreenSize = canvas.ReferenceSize;
        RestrictUIMaxOpenNum();
    }

    public void RestrictUIMaxOpenNum()
    {
        foreach (var window in s_singleWindows)
        {
            UIManager.s_uiRestrict[window] = 1;
        }
    }

    public void ProcedureLoadTableConfigOnEnter() => TableConfig.Init();

    public void PauseGame()
    {
        // Without this check a second pause would store 0 as the speed to return to, and
        // ResumeGame would leave the game paused.
        if (!IsGamePaused)
        {
            m_gameSpeedBeforePause = GameSpeed;
            GameSpeed = 0;
        }
    }

    /// <summary>
    /// After a pause at speed 2 this restores 2. If the game is not paused, it sets the current
    /// speed again.
    /// </summary>
    public void ResumeGame() => GameSpeed = IsGamePaused ? m_gameSpeedBeforePause : GameSpeed;

    /// <summary>
    /// Also ends a pause, since it does not look at the paused state.
    /// </summary>
    public void ResetNormalGameSpeed() => GameSpeed = 1;

    /// <summary>Ends the framework while the program goes on. It saves first, since no quit notice can reach it afterwards.</summary>
    public void Shutdown()
    {
        DataRecord.Save();
        Node.Destroy();
    }

    protected override void OnCreate()
    {
        Log.EnableLog(Log.LogFilter.logError);

        // Reading the instance moves this node under the root that survives scene loads.
        _ = Instance;
        Updater = UniUpdater.Instance;
        FrameRate = m_frameRate;
        GameSpeed = m_gameSpeed;
        ApplyHostWishes();
        AwakeComponents();
    }

    /// <summary>
    /// Runs after OnCreate, so the services exist by the time the procedures start.
    /// </summary>
    protected override void OnStart() => AwakeResSystem(AwakeProcedure);

    protected override void OnUpdate()
    {
        FrameworkBoot.Update(Clock.Delta, Clock.RealDelta);
        Updater.Update(Clock.Delta, Clock.RealDelta);
    }

    /// <summary>
    /// Divides by the scale to turn game time into real time: a step of 0.02 at speed 2 lasts 0.01
    /// real seconds.
    /// </summary>
    protected override void OnFixedUpdate() => Updater.FixedUpdate(Clock.FixedDelta, Clock.FixedDelta / Clock.Scale);

    protected override void OnLateUpdate() => Updater.LateUpdate(Clock.Delta, Clock.RealDelta);

    protected override void OnGui() => Updater.OnGUI();

    protected override void OnAppPause(bool paused) => Updater.OnApplicationPause(paused);

    protected override void OnAppFocus(bool focused) => Updater.OnApplicationFocus(focused);

    protected override void OnAppQuit()
    {
        // Set before the updater is told, so that its quit handlers already see the flag.
        IsApplicationQuit = true;
        Updater.OnApplicationQuit();
    }

    protected override void OnDestroy()
    {
        // Skipped when the asset system failed, because the procedures never started.
        if (m_openedAt != 0)
        {
            var seconds = (GetLocalTimeStampSeconds() - m_openedAt).ToString(CultureInfo.InvariantCulture);
            Analytics.Count("app_duration", new Dictionary<string, string> { ["duration_active"] = seconds });
        }

        MessageBox.Dispose();
        FrameworkBoot.Shutdown();
    }

    private void ApplyHostWishes()
    {
        // While the node is inactive, the setters only store their values. A later call on an
        // active node applies both.
        if (Node.ActiveInTree)
        {
            Stage.RunsWithoutFocus = RunInBackground;
            Stage.KeepsDisplayAwake = NeverSleep;
        }
    }

    private void AwakeResSystem(Action onResOk)
    {
        // The settings go in before Initialize, which reports back through the callback. A null or
        // empty error means success.
        Assets.updateAll = updateAll;
        Assets.downloadURL = DownloadUrl;
        Assets.verifyBy = verifyBy;
        Assets.searchPaths = searchPaths;
        Assets.patches4Init = patches4Init;
        Assets.Initialize(error =>
        {
            if (string.IsNullOrEmpty(error))
            {
                onResOk();
                return;
            }

            Log.Error($"updateAll： {updateAll}");
            Log.Error($"初始化 资源系统 错误： {error}");
            // The chain ends here: onResOk is not called, so no procedure starts.
            BootFailure.Show(error);
        });
    }

    private void AwakeProcedure()
    {
        // The same instance goes into the array and to Start, which names the first procedure, so
        // its place in the array does not decide that.
        var entrance = new ProcedureLaunch();
        ProcedureBase[] procedures =
        [
            new ProcedureAppPlayLaunch(),
            new ProcedureAppPlayPreProcess(),
            new ProcedureChangeScene(),
            new ProcedureCheckVersion(),
            new ProcedureHotFix(),
            entrance,
            new ProcedureLoadTableConfig(),
            new ProcedureSplash(),
            new ProcedureSplashPostProcess(),
        ];
        Procedure.Start(procedures, entrance);
        m_openedAt = GetLocalTimeStampSeconds();
    }
}
