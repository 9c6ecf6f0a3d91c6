/*
 * Keeps the HUD in step with the player's data and sends its clicks on. GetObservedComponents
 * fills the cached controls, which the refresh methods read, so it has to come before them.
 * ResetValues then draws the whole state once, and from there the handlers tied up in
 * RegisterEvents redraw single pieces. What events do not fully cover is polled in OnUpdate.
 * Button clicks mostly go through Open, which plays the click sound and opens a window by name.
 */
namespace Quorvantis.App;

/// <summary>The HUD. It opens when play starts, builds the venue and never closes.</summary>
public sealed partial class MainWindow : GameWindow
{
    private const float HighlightSeconds = 3;

    /// <summary>
    /// Control names that ShowHalfModule passes to SetActive, so renaming one of these buttons
    /// means changing its entry here too.
    /// </summary>
    private static readonly string[] s_halfModuleButtons = ["Btn_wenhao", "Btn_reward", "Btn_xuanchuan2", "Btn_DoubleMoney"];

    private readonly ConsoleGesture m_consoleGesture = new();

    [Authored] private Node m_lady = null!;

    private PurseCounter m_money = null!;
    private PurseCounter m_cards = null!;
    private PurseCounter m_diamonds = null!;
    private Node m_Img_new = null!;
    /// <summary>
    /// The bar's height before any safe-area shift. It has to be read before ResetValues moves the
    /// bar.
    /// </summary>
    private float m_topBarY;
    /// <summary>
    /// True from the start of a highlight until its timer ends it; XiaoMiShuLakeYinDao uses it to
    /// drop overlapping calls.
    /// </summary>
    private bool m_isFlashingXuanchuanBtn;
    /// <summary>
    /// True for one second after TempShow has shown its toast.
    /// </summary>
    private bool m_floatMsgIsCd;

    public Node topMoneyTran => m_money.Icon;

    public Node topVipCardTran => m_cards.Icon;

    private static CoreDataController Core => AppData.CoreData;

    private static GlobalValue Tuning => GlobalValue.Instance;

    public void ShowFullModule()
    {
        // Set before ScreenPartRefresh, which keeps both arrows hidden while this is false.
        m_hasSideParts = true;
        ShowHalfModule();
        ScreenPartRefresh();
    }

    public void ShowHalfModule() => Array.ForEach(s_halfModuleButtons, button => SetActive(button, true));

    public void RefreshSpinDot() => m_Img_new.Active = Core.CanSpinWheelWork();

    /// <summary>Points out the two invite buttons for a moment.</summary>
    public void XiaoMiShuLakeYinDao()
    {
        // A call during a highlight is dropped and does not extend it: with calls at 0 and 2
        // seconds, the buttons still go dark at 3. Without the check, the first call's timer would
        // cut the second highlight short.
        if (!m_isFlashingXuanchuanBtn)
        {
            FlashInviteButtons(true);
            AppBoot.Timer.Post2Real(_ => FlashInviteButtons(false), HighlightSeconds);
        }
    }

    public void On_Btn_jiasu_Clicked() => TempShow();

    public void On_Btn_levelUpgrade_Clicked() => RefuseForDiamonds();

    protected override void GetObservedComponents()
    {
        // PurseCounter pairs each label with the icon that swells. topMoneyTran and topVipCardTran
        // read through these objects, so they can be used only after this point.
        m_money = new PurseCounter(GetRichText("TxtRich_moneyNum"), GetGameObject("Img_money"));
        m_cards = new PurseCounter(GetRichText("TxtRich_vipNum"), GetGameObject("Img_vip"));
        m_diamonds = new PurseCounter(GetRichText("TxtRich_diamondNum"), GetGameObject("Img_diamond"));
        m_Img_new = GetGameObject("Img_new");
        m_Img_jiasuOrigin = GetImage("Img_jiasuOrigin");
        m_Go_movePart = GetGameObject("Go_movePart");
    }

    protected override void InitializeValues()
    {
        m_topBarY = GetRectTransform("Go_top").Position.Y;
        // Belongs here and not in ResetValues, because each further run would add another endless
        // timer and refill faster.
        AppBoot.Timer.Post2Real(_ => ChangeSpdTime(), SpeedUpRefillSeconds, TimerComponent.Forever);
        AppBoot.Timer.Post2Real(_ => FreshLadyFunc(), 1);
    }

    protected override void ResetValues()
    {
        // Without the full module nothing is switched on here, so the half-module buttons and the
        // arrows keep the state they already have.
        if (AppPlayMgr.Instance.IsOpenFullModule)
        {
            ShowFullModule();
        }

        OnUserChangeAvatarEventReceieved();
        // Worked out from the stored height and not from the bar's current one, so repeated resets
        // do not add up. With a height of 100 and an offset of 40 the bar lands at 60 each time,
        // not at 20 on the second run.
        SetAnchoredPosition("Go_top", 0, m_topBarY - UIManager.SafeScreenTopOffset());
        OnChangeRefreshMoneyInfo();
        OnChangeRefreshCardInfo();
        OnChangeRefreshDiamondInfo();
        RefreshSpinDot();
        AppPlayMgr.Instance.GameSceneInit();
        RreshSpeedUp();
        RreshDoubleBtn();
        RreshTask();
    }

    protected override void RegisterEvents()
    {
        OnEvent<MoneyChangedEventArgs>(OnChangeRefreshMoneyInfo);
        OnEvent<DiamondChangedEventArgs>(OnChangeRefreshDiamondInfo);
        OnEvent<UserChangeAvatarEventArgs>(OnUserChangeAvatarEventReceieved);
        OnEvent<ChangeKtvNickNameEventArgs>(FreshNickName);
        OnEvent<FreshLadyEventArgs>(FreshLadyFunc);
        OnEvent<CloseXiaoMiShuEventArgs>(() => SetActive("Btn_xiaomishu", false));
        OnEvent<TaskDoneOutEventArgs>(() => ShowTaskMark(done: true));
        OnEvent<TaskingOutEventArgs>(() => ShowTaskMark(done: false));
        OnEvent<SentMsgToTaskEventArgs>(RreshTask);
        OnEvent<FreshSpeedUpBtnEventArgs>(RreshSpeedUp);
        OnEvent<DoubleIncomeEventArgs>(RreshDoubleBtn);

        OnClick(GetButton("Btn_head"), () => Open(nameof(SettingWindow)));
        OnClick(GetButton("Btn_reward"), () => Open("SpinWheelWindow"));
        OnClick(GetButton("Btn_wenhao"), On_Btn_wenhao_Clicked);
        // The 0 is the management window's page index, its rooms. No list position follows, so
        // that window falls back to 1, the top.
        OnClick(GetButton("Btn_zhaungxiu"), () => Open("ManagerBuildWindow", 0));
        OnClick(GetButton("Btn_LvUp"), () => Open("KTVlevelUpWindowWindow"));
        OnClick(GetButton("Btn_xiaomishu"), () => Open("SecretaryMenuWindow"));
        OnClick(GetButton("Btn_DoubleMoney"), () => Open(nameof(DoubleMoneyModifyWindow)));
        OnClick(GetButton("Btn_xuanchaun"), On_Btn_xuanchaun_Clicked);
        OnWatchClick(GetButton("Btn_xuanchuan2"), On_Btn_xuanchuan2_Clicked);
        // The arrows ask AppPlayMgr for the move and do not slide the HUD themselves; the Part
        // methods of this class do the sliding.
        OnClick(GetButton("Btn_Go_arrowLeft"), AppPlayMgr.Instance.DoHorizontalLeft);
        OnClick(GetButton("Btn_Go_arrowRight"), AppPlayMgr.Instance.DoHorizontalRight);
        OnClick(GetButton("Btn_img_zuanshi"), m_consoleGesture.Tap);
        OnClick(GetButton("Btn_Lockleft"), RefuseForDiamonds);
        OnClick(GetButton("Btn_train"), TempShow);
        OnClick(GetButton("Btn_manage"), () => AudioMgr.Sound_2());
    }

    protected override void OnBackKey() => UIManager.OpenUIWindow<ReadyQuitWindow>();

    protected override void OnUpdate()
    {
        // Polling the cards on each update stays cheap because PurseCounter returns at once when
        // the amount is unchanged. Money and diamonds are left to their events.
        if (IsOpen)
        {
            // Not every change of cards or spins comes with an event.
            OnChangeRefreshCardInfo();
            RefreshSpinDot();
            DrainSpeedUp();
        }
    }

    private static void Open(string window, params object[] parameters)
    {
        AudioMgr.Sound_2();
        UIManager.OpenUIWindow(window, null, parameters);
    }

    private static void RefuseForDiamonds()
    {
        AudioMgr.Sound_13();
        Toast.Show("钻石数目不够");
    }

    private static void RreshTask() => TaskFunc.Instance.CheckOutTask();

    /// <summary>
    /// The counter swells its icon only on growth over an amount already shown: 50 to 80 swells, 80
    /// to 30 only changes the text. The first amount never swells, since comparing it with null
    /// gives false.
    /// </summary>
    private void OnChangeRefreshMoneyInfo() => m_money.Show(Core.GetMoney());

    private void OnChangeRefreshCardInfo() => m_cards.Show(Core.GetCardNum());

    private void OnChangeRefreshDiamondInfo() => m_diamonds.Show(Core.GetDiamond());

    private void OnUserChangeAvatarEventReceieved() => GetImage("Img_userAvatar").Sprite = Avatars.InUse;

    private void FreshNickName() => SetText("TxtRich_KtvNickName", KtvNickName.Instance.GetKtvNickName);

    /// <summary>
    /// The lady is visible as soon as there is at least one receptionist, and hidden again at none.
    /// </summary>
    private void FreshLadyFunc() => m_lady.Active = Core.GetReceptionist.Count > 0;

    private void ShowTaskMark(bool done)
    {
        SetActive("Go_TaskDone", done);
        SetActive("Go_Tasking", !done);
    }

    /// <summary>
    /// Sets the flag together with both effects, so the guard in XiaoMiShuLakeYinDao matches what
    /// is on screen.
    /// </summary>
    private void FlashInviteButtons(bool on)
    {
        m_isFlashingXuanchuanBtn = on;
        SetActive("Go_xuanchuanSkeleton", on);
        SetActive("Go_xuanchuan2Skeleton", on);
    }

    private void On_Btn_wenhao_Clicked()
    {
        GetGameObject("Btn_wenhao").Squeeze();
        Open(nameof(HelpTipWindow));
    }

    /// <summary>
    /// The one-second pause is shared by On_Btn_jiasu_Clicked and Btn_train, so a tap on one also
    /// silences the other. This keeps quick taps from piling up toasts.
    /// </summary>
    private void TempShow()
    {
        if (!m_floatMsgIsCd)
        {
            m_floatMsgIsCd = true;
            AppBoot.Timer.Post2Real(_ => m_floatMsgIsCd = false, 1);
            Toast.Show("未解锁");
        }
    }
}
