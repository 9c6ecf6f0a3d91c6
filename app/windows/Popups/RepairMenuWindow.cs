/*
 * Offers two ways to mend one room and keeps the repairman's charges up to date while it is open.
 * ResetValues takes the opening parameters, and OnUpdate then calls RefreshCharges, which lets
 * RepairCharges.Refill credit charges that have come due and redraws only when something visible
 * has changed. The repairman's button spends a charge and sends him off, while the video's mends
 * the room when it has been watched. If the room stops being broken meanwhile, the window closes
 * itself.
 */
namespace Quorvantis.App;

/// <summary>
/// Mends a broken room: by the repairman for one of his charges, or at once for a video.
/// Open parameters: the repairman, or null when none is hired; the room.
/// </summary>
public sealed class RepairMenuWindow : GameWindow
{
    private readonly RewardVideo m_video = new();

    private Button m_Btn_Sure = null!;
    private Button m_Btn_Ads = null!;
    private Button m_Btn_Back = null!;
    private Label m_TxtRich_RepairInfo = null!;
    private Label m_TxtRich_RepairCountAdd = null!;
    private StaffPerson? m_repairman;
    private RoomObj m_room = null!;
    /// <summary>
    /// What was last drawn. Null never equals a real state, so it forces the next RefreshCharges to
    /// draw.
    /// </summary>
    private (bool IsBusy, int Charges, int SecondsToNext)? m_shown;

    protected override bool LocksSwipe => true;

    private static CoreDataController Core => AppData.CoreData;

    protected override void GetObservedComponents()
    {
        m_Btn_Sure = GetButton("Btn_Sure");
        m_Btn_Ads = GetButton("Btn_Ads");
        m_Btn_Back = GetButton("Btn_Back");
        m_TxtRich_RepairInfo = GetRichText("TxtRich_RepairInfo");
        m_TxtRich_RepairCountAdd = GetRichText("TxtRich_RepairCountAdd");
    }

    protected override void ResetValues()
    {
        (m_repairman, m_room, m_shown) = (Param<StaffPerson>(0), Param<RoomObj>(1)!, null);
        // Off only when the repairman's room is already this one. With no repairman the left side
        // is null, so the video remains available.
        m_Btn_Ads.Interactable = m_repairman?.room != m_room;
        if (m_repairman is null)
        {
            m_Btn_Sure.Interactable = false;
            m_TxtRich_RepairInfo.Text = "您还没有修理工";
            // Zero seconds hides the countdown. OnUpdate skips the charges when there is no
            // repairman, so this look stays for the whole opening.
            ShowCountdown(0);
            return;
        }

        // Must be set before RefreshCharges, because Refill measures the missing charges against
        // this limit.
        Core.RepairLimit = m_repairman.GetRepairCountLimit;
        RefreshCharges(m_repairman);
    }

    protected override void RegisterEvents()
    {
        OnClick(m_Btn_Sure, On_Btn_Sure_Clicked);
        OnWatchClick(m_Btn_Ads, On_Btn_Ads_Clicked);
        OnClick(m_Btn_Back, CloseWithClick);
    }

    protected override void OnUpdate()
    {
        if (!IsOpen)
        {
            return;
        }

        if (m_room.roomState != RoomState.BROKEN)
        {
            // A video that was still loading when the window opened again has mended it.
            CloseSelfWinodw();
        }
        else if (m_repairman is not null)
        {
            RefreshCharges(m_repairman);
        }
    }

    private void RefreshCharges(StaffPerson repairman)
    {
        // Refill can change the charge count, so it runs before the count is read. With 60 seconds
        // to a charge and 20 elapsed it answers 40; with no charge missing it answers 0.
        var wait = RepairCharges.Refill(Core, AppBoot.Time.GetLocalTimeStampSeconds(), repairman.GetRepairCountrepairFillTimer);
        var (isBusy, charges) = (repairman.HasRepairOrder, Core.GetRepairCount);
        // This is reached on every update while the window is open, but the texts change at most
        // when the second, the count or the busy state does.
        if (m_shown == (isBusy, charges, wait))
        {
            return;
        }

        m_shown = (isBusy, charges, wait);
        // The click handler relies on this: it takes a charge and uses the repairman without
        // checking either again.
        m_Btn_Sure.Interactable = charges > 0 && !isBusy;
        m_TxtRich_RepairInfo.Text = isBusy ? "修理工正忙" : $"可用修理次数：<color=#FF0000>{charges}</color>/{Core.RepairLimit}";
        ShowCountdown(wait);
    }

    private void ShowCountdown(int seconds)
    {
        m_TxtRich_RepairCountAdd.Node.Active = seconds > 0;
        m_TxtRich_RepairCountAdd.Text = $"<color=#00FF1C>{ClockText.MinutesAndSeconds(seconds)}</color>后修理次数+1";
    }

    private void On_Btn_Sure_Clicked()
    {
        // The button is enabled only with a repairman who is free and has at least one charge, so
        // the count does not drop below zero here and the null-forgiving access below holds.
        Core.ChangeRepairCount(-1);
        m_repairman!.SendToRepair(m_room);
        CloseWithClick();
    }

    private void On_Btn_Ads_Clicked()
    {
        // The video outlasts this opening, and the next may be for another room.
        var room = m_room;
        Analytics.Count("click_ads_repairer_work");
        m_video.Show(() => room.RepairDone(isAds: true), skipped: () => Analytics.Count("ads_repairer_work_skip"));
        CloseWithClick();
    }
}
