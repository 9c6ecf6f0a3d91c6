namespace Quorvantis.App;

/// <summary>A member of staff, who can be promoted after enough time at work; a video makes up the time.</summary>
public sealed class StaffDetailWindow : StaffWindow
{
    private const float TickSeconds = 0.5f;
    private const string Max = "Max";

    private readonly RewardVideo m_video = new();
    private StaffPerson m_actor = null!;
    private int m_workTimer = TimerComponent.None;
    private Frame m_board = null!;
    private float m_boardHeight;

    /// <summary>The work-duration timer of this opening; <see cref="TimerComponent.None"/> while none ticks.</summary>
    internal int WorkTimer => m_workTimer;

    private bool CanPromote => m_actor is { IsTopLv: false, WorkDurationDone: true, CanLvUp: true };

    public override void OnClose()
    {
        StopWorkTimer();
        base.OnClose();
    }

    protected override void GetObservedComponents()
    {
        base.GetObservedComponents();
        m_board = GetRectTransform("Board");
    }

    protected override void InitializeValues() => m_boardHeight = m_board.Size.Y;

    protected override void ResetValues()
    {
        m_actor = NPCMgr.Instance.HaveStaffsDic[Person.Staff.StaffID];
        ShowLevel();

        // One timer for the whole opening. It ticks on after the work is done, because the takings may yet bring the
        // promotion within reach; only the top level, where nothing is left to reach, stops it.
        StopWorkTimer();
        m_workTimer = AppBoot.Timer.Post2Real(_ => WorkDuration(), TickSeconds, TimerComponent.Forever);
    }

    protected override void RegisterEvents()
    {
        OnClick(GetButton("Btn_Close"), CloseWithClick);
        OnClick(GetButton("Btn_LvUp"), On_Btn_LvUp_Clicked);
        OnWatchClick(GetButton("Btn_AddWorkDuration"), On_Btn_AddWorkDuration_Clicked);
    }

    private void ShowLevel()
    {
        ShowProfile(m_actor);
        FitBoard();
        CheckIsTopUp();
        WorkDuration();
    }

    /// <summary>Takes the board in by a hidden stamina row, which would otherwise leave a gap above the buttons.</summary>
    private void FitBoard()
    {
        var row = GetRectTransform("Go_Stamina");
        var gap = row.Node.Active ? 0 : row.Size.Y + row.Node.Parent!.Require<Stack>().Spacing;
        m_board.Size = m_board.Size with { Y = m_boardHeight - gap };
    }

    private void CheckIsTopUp()
    {
        var isTop = m_actor.IsTopLv;
        SetText("TxtRich_NeedCard", $"{m_actor.GetNeedCardNum}");
        SetText("TxtRich_LvUpNeedMoney", isTop ? Max : $"{m_actor.GetLvUpPrice}");
        SetText("TxtRich_NextAddCard", isTop ? Max : $"+{m_actor.GetNextAddCardNum}");
        SetText("TxtRich_NextStaminaLimit", Stamina(isTop ? Max : m_actor.GetNextStamimaLimit));
        SetText("TxtRich_NextAbility", isTop ? Max : m_actor.GetNextAbility);
        SetActive("Go_dark", !isTop);
        SetActive("Go_NextLv", !isTop);
        SetActive("Go_MaxLv", isTop);
        SetActive("TxtRich_OldStaff", isTop);
    }

    private void StopWorkTimer()
    {
        AppBoot.Timer.Cancel(m_workTimer);
        m_workTimer = TimerComponent.None;
    }

    private void WorkDuration()
    {
        if (m_actor.IsTopLv)
        {
            StopWorkTimer();
        }

        var done = m_actor.WorkDurationDone;
        SetText("TxtRich_CurrentWorkDuration", $"{ClockText.HoursMinutesAndSeconds(m_actor.GetDuration)}/{ClockText.HoursMinutesAndSeconds(m_actor.GetLvUpNeedTimer)}");
        SetImageFillAmount("Img_WorkDuration", done ? 1 : m_actor.WorkDurationPer);
        SetActive("Go_WorkTimeLimit", !done && !m_actor.IsTopLv);
        SetActive("Btn_LvUp", done && !m_actor.IsTopLv);
        GetButton("Btn_LvUp").Interactable = CanPromote;
        SetActive("Go_cashShort", !m_actor.IsTopLv && AppData.CoreData.GetMoney() < m_actor.GetLvUpPrice);
        SetActive("Go_cardsShort", AppData.CoreData.GetCardNum() < m_actor.GetNeedCardNum);
    }

    private void On_Btn_LvUp_Clicked()
    {
        if (!CanPromote)
        {
            return;
        }

        var record = m_actor.staffSaveData;
        Analytics.CountInPlay($"lvup_{m_actor.staffType}", ("staffID", record.staffID), ("staffLv", record.level));
        AppData.CoreData.AddMoney(-m_actor.GetLvUpPrice);
        AppData.CoreData.AddCardNum(m_actor.GetNextAddCardNum);
        record.LvUpStaff();
        AudioMgr.Sound_2();
        AudioMgr.Sound_14();

        TaskFunc.Instance.Report(TaskKind.RaiseStaff);
        AppBoot.Event.Fire(FreshStaffListEventArgs.Create());
        AppBoot.Event.Fire(StaffLvUpOutEventArgs.Create(record.staffID));
        ManagerBuildWindow.Current?.RefreshStaffInPlace();
        Toast.Show("成功升级");
        ShowLevel();
    }

    private void On_Btn_AddWorkDuration_Clicked()
    {
        // The window may be showing someone else by the time the video ends.
        var actor = m_actor;
        var watched = $"ads_{actor.staffType}_workduration_full";
        Analytics.Count($"click_{watched}");
        m_video.Show(AdsDone, skipped: () => Analytics.Count($"{watched}_skip"));

        void AdsDone()
        {
            // Read as a time stamp, this lies decades back.
            actor.staffSaveData.hireOrLvUpTimer = (uint)actor.GetLvUpNeedTimer;
            Analytics.Count(watched);
            WorkDuration();
        }
    }
}
