namespace Quorvantis.App;

/// <summary>Conducts the game from start-up to play. Play, the tutorial and the full module each wait for several signals.</summary>
public sealed partial class AppPlayMgr : Singleton<AppPlayMgr>
{
    private const int SongThatAsksForAReview = 3;

    private readonly Gate m_play;
    private readonly Gate m_guide;
    private readonly Gate m_fullModule;
    private readonly Gate m_halfModule;

    public AppPlayMgr()
    {
        // The main scene, the logo's bar and the privacy agreement.
        m_play = new Gate(signals: 3, StartGamePlay);

        // The HUD and the privacy agreement.
        m_guide = new Gate(signals: 2, StartGuideSystem);

        // The switch service and the HUD, which builds the venue that the idle-income popup and the wheel's prizes need.
        m_fullModule = new Gate(signals: 2, OpenFullModule);
        m_halfModule = new Gate(signals: 2, OpenHalfModule);
    }

    /// <summary>Whether the switch service has opened the wheel, the boosts and the side parts.</summary>
    public bool IsOpenFullModule { get; set; }

    public MainWindow? MainWindow => UIManager.GetUI<MainWindow>();

    private static DataRecordComponent Record => AppBoot.DataRecord;

    public int GetPlayerTotalPlayTime() => Record.GetInt(SaveKey.MinutesPlayed);

    public void OnProcedureInitDone()
    {
        DeleteOldData();
        LoadAppData();
        new SaveWatch().Start();
    }

    public void DeleteOldData() => SaveUpgrade.Run();

    public void LoadAppData() => AppData.LoadAppDatas();

    public void OnTableConfigPreReadFinish()
    {
        AudioMgr.ApplyAudioNames();
        AppDataTablePreReadDone();
    }

    public void AppDataTablePreReadDone() => AppData.OnTablePreReadDone();

    public void OnEnterProcedureAppPlay()
    {
        AppBoot.DataAnalyze.Init();
        SubscribeGameplayEvents();
        InitGameplayPoolGroup();
        OnEnterProcedureAppPlayInitOk();
    }

    public void OnLeaveProcedureAppPlay()
    {
        UnsubscribeGameplayEvents();
        ReleaseGameplayPoolGroup();
    }

    public void SubscribeGameplayEvents()
    {
        RegisterTouch();
        AppBoot.Event.Subscribe(UnlockMusicItemSuccessEventArgs.EventId, OnUnlockMusicItemSuccessEventFired);
        AppBoot.Event.Subscribe(GuideStepStartEventArgs.EventId, OnGuideStepStartEventArgsFired);
    }

    public void UnsubscribeGameplayEvents()
    {
        UnRegisterTouch();
        AppBoot.Event.Unsubscribe(UnlockMusicItemSuccessEventArgs.EventId, OnUnlockMusicItemSuccessEventFired);
        AppBoot.Event.Unsubscribe(GuideStepStartEventArgs.EventId, OnGuideStepStartEventArgsFired);
    }

    public void LoadMainSceneDone() => TryStartGamePlay();

    public void LogoWindowProgressDone() => TryStartGamePlay();

    public void TryStartGamePlay() => m_play.Signal();

    public void TryStartGuide() => m_guide.Signal();

    public void TryOpenFullModule_BrannocOpen() => TryOpenFullModule();

    public void TryOpenFullModule_ProcedureReach() => TryOpenFullModule();

    public void TryOpenFullModule() => m_fullModule.Signal();

    public void TryOpenHalfModule() => m_halfModule.Signal();

    /// <summary>The version window replaces the logo, whose bar then never passes its mark; this stands in for that signal.</summary>
    public void CloseProcedureSplashWindow()
    {
        UIManager.CloseAndDestroyUIWindow<CompanyLogoWindow>();
        LogoWindowProgressDone();
    }

    public void CloseStartAppWindow() =>
        UIManager.CloseAndDestroyUIWindow(AppBoot.Instance.NeedCheckVersion ? nameof(CheckVersionWindow) : nameof(CompanyLogoWindow));

    public void StartGamePlay()
    {
        CurrentScreenPart = ScreenPart.Mid;
        StartGame();
    }

    public void StartGame()
    {
        AudioMgr.Bgm_1(isLoop: true);
        if (!Record.GetBool(SaveKey.StorySeen))
        {
            OpenStartingStory();
        }

        UIManager.OpenUIWindow("MainWindow", (_, _) =>
        {
            CloseStartAppWindow();
            Preloads.Instance.Release();
            TryOpenFullModule();
            TryOpenHalfModule();
            TryStartGuide();
        });
    }

    public void OpenStartingStory() => UIManager.OpenUIWindow("StartingStoryWindow");

    /// <summary>Before the story has been seen, it is the story that starts the tutorial, when it ends.</summary>
    public void StartGuideSystem()
    {
        if (Record.GetBool(SaveKey.StorySeen))
        {
            StartGuideREAL();
        }
    }

    public void StartGuideREAL() => GuideSystem.Instance.Start(0);

    public void OpenFullModule()
    {
        OpenVenueModule();
        MainWindow?.ShowFullModule();
        IsOpenFullModule = true;
    }

    public void OpenHalfModule()
    {
        OpenVenueModule();
        MainWindow?.ShowHalfModule();
    }

    // What the venue offers whichever module the switch service opens.
    private void OpenVenueModule()
    {
        VipTipSetting(true);
        IncomeTipVipTipSetting(true);
        WheelPrize.PayOwed();
    }

    public void VipTipSetting(bool open) => GameMgr.Instance.CanOpenContiouseObj = open;

    /// <summary>Shows the idle income unasked to a player who is back from a long absence.</summary>
    public void IncomeTipVipTipSetting(bool open)
    {
        if (open && Record.GetBool(SaveKey.AutoOpenIncome) && AppData.CoreData.GetUnlockedRooms.Count > 0
            && KTVShop.Instance.NeedAutoOpenContinous)
        {
            UIManager.OpenUIWindow("ContinuouMoneyIncomeWindow");
        }
    }

    public void CanAutoSpawnGuest()
    {
        Record.SetBool(SaveKey.AutoSpawnGuest, true);
        NPCMgr.Instance.InitGuest();
    }

    public void CanAutoOpenContinuousIncome() => Record.SetBool(SaveKey.AutoOpenIncome, true);

    public void GameSceneInit() => GameMgr.Instance.GameInit();

    private static void OnUnlockMusicItemSuccessEventFired(object? sender, AppEventArgs e)
    {
        if (e is UnlockMusicItemSuccessEventArgs { MusicItemId: SongThatAsksForAReview })
        {
            AppBoot.Review.ReviewInSelfApp_ios_appstore();
        }
    }

    private static void OnGuideStepStartEventArgsFired(object? sender, AppEventArgs e) =>
        Analytics.CountInPlay("guide_process", ("guideId", ((GuideStepStartEventArgs)e).GuideId));
}
