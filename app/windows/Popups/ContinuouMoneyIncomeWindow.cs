/*
 * Pays out the cash that has piled up in CoreData while the window shows it. OnUpdate compares the
 * waiting sum with the last one drawn and calls RefreshDetail when they differ, so the figures
 * follow the income. Both payout buttons end in Take, the plain one at once and the doubled one
 * from the video's callback. Take moves the cash, announces it and closes the window through the
 * CloseSelfWinodw override, which may open the new-day welcome first.
 */
namespace Quorvantis.App;

/// <summary>Pays out the idle income: as it is, or twice over for a video.</summary>
public sealed class ContinuouMoneyIncomeWindow : GameWindow
{
    private readonly RewardVideo m_video = new();

    private Button m_Btn_1Mult = null!;
    private Button m_Btn_2Mult = null!;
    private Button m_Btn_Close = null!;
    private Button m_Btn_Detail = null!;
    private Node m_Go_DetailBG = null!;
    private Picture m_Img_Stored = null!;
    private Label m_TxtRich_KtvName = null!;
    private Label m_TxtRich_MinsIncome = null!;
    private Label m_TxtRich_CashLimit = null!;
    private Label m_TxtRich_CanTakeCash = null!;
    /// <summary>
    /// The sum last drawn by RefreshDetail. OnUpdate redraws only when the waiting sum has moved
    /// away from it.
    /// </summary>
    private int m_shownAmount;

    protected override bool LocksSwipe => true;

    private static int Waiting => AppData.CoreData.ContinuousIncomeCash;

    /// <summary>The day's first closing is followed by the new-day welcome.</summary>
    public override void CloseSelfWinodw()
    {
        // Take, the close button and any other caller of this override pass here, so a payout can
        // also bring up the welcome. Both flags must agree: the first run of the day, and the
        // calendar not yet shown.
        if (RunFlags.Get(RunFlags.IsFirstRunToday) && !RunFlags.Get(RunFlags.CalendarShown))
        {
            // Set before the welcome opens, so that another closing on the same day does not open
            // it again.
            RunFlags.Set(RunFlags.CalendarShown, true);
            UIManager.OpenUIWindow<NewDayWelcomeWindow>();
        }

        AudioMgr.Sound_2();
        base.CloseSelfWinodw();
    }

    protected override void GetObservedComponents()
    {
        m_Btn_1Mult = GetButton("Btn_1Mult");
        m_Btn_2Mult = GetButton("Btn_2Mult");
        m_Btn_Close = GetButton("Btn_Close");
        m_Btn_Detail = GetButton("Btn_Detail");
        m_Go_DetailBG = GetGameObject("Go_DetailBG");
        m_Img_Stored = GetImage("Img_Stored");
        m_TxtRich_KtvName = GetRichText("TxtRich_KtvName");
        m_TxtRich_MinsIncome = GetRichText("TxtRich_MinsIncome");
        m_TxtRich_CashLimit = GetRichText("TxtRich_CashLimit");
        m_TxtRich_CanTakeCash = GetRichText("TxtRich_CanTakeCash");
    }

    protected override void ResetValues()
    {
        m_Go_DetailBG.Active = false;
        RefreshDetail();
    }

    protected override void RegisterEvents()
    {
        OnClick(m_Btn_1Mult, On_Btn_1Mult_Clicked);
        OnWatchClick(m_Btn_2Mult, On_Btn_2Mult_Clicked);
        OnClick(m_Btn_Detail, On_Btn_Detail_Clicked);
        OnClick(m_Btn_Close, CloseSelfWinodw);
    }

    // Income goes on accruing while the window is open.
    protected override void OnUpdate()
    {
        if (IsOpen && Waiting != m_shownAmount)
        {
            RefreshDetail();
        }
    }

    private void RefreshDetail()
    {
        // The returned value is not used here; the rate on show is read from the shop's
        // minsContinuousIncomeRate further down, so this call stays ahead of that read.
        GameMgr.Instance.GetMinsContinuousIncomeRate();
        var shop = KTVShop.Instance;
        m_shownAmount = Waiting;
        // With nothing waiting, neither button can start a payout of zero.
        m_Btn_1Mult.Interactable = m_Btn_2Mult.Interactable = m_shownAmount > 0;
        // The cast keeps the division from being cut to a whole number, and the lower bound of 1
        // keeps a limit of 0 from dividing by zero. With 150 waiting and a limit of 600 the
        // picture is filled to 0.25.
        m_Img_Stored.FillAmount = (float)m_shownAmount / Math.Max(shop.IncomeCashLimit(), 1);
        m_TxtRich_KtvName.Text = shop.GetKtvName;
        m_TxtRich_MinsIncome.Text = $"每分钟VIP充值收入：{shop.minsContinuousIncomeRate}";
        m_TxtRich_CashLimit.Text = $"VIP充值收入上限：{shop.IncomeCashLimit()}";
        m_TxtRich_CanTakeCash.Text = $"可领取收入：{m_shownAmount}";
    }

    // The closing plays the click, and the take plays it once more; the doubled take has its click at the tap instead.
    private void On_Btn_1Mult_Clicked()
    {
        Take(1, "get_continous_money");
        AudioMgr.Sound_2();
    }

    private void On_Btn_2Mult_Clicked()
    {
        Analytics.Count("click_ads_get_continous_money");
        AudioMgr.Sound_2();
        // The sum is read inside Take when the video's callback runs, not at the tap, so income
        // that accrues during the video is doubled too. A skipped video only counts an event and
        // leaves the income waiting.
        m_video.Show(() => Take(2, "ads_get_continous_money"), skipped: () => Analytics.Count("ads_get_continous_money_skip"));
    }

    private void On_Btn_Detail_Clicked()
    {
        AudioMgr.Sound_2();
        m_Go_DetailBG.Active = !m_Go_DetailBG.Active;
    }

    private void Take(int factor, string eventId)
    {
        // Must be read before ClearContinuousIncome, which empties the sum that Waiting reads.
        // With 300 waiting and a factor of 2, the player is credited 600 and the waiting income is
        // cleared once.
        var amount = Amounts.Times(Waiting, factor);
        AppData.CoreData.ClearContinuousIncome();
        AppData.CoreData.AddMoney(amount);
        // Fired after the money has been added, so a listener that reads the balance finds the
        // payout in it.
        AppBoot.Event.Fire(GetContinousIncomeOutEventArgs.Create(amount));
        Toast.Show($"获得现金{amount}");
        Analytics.Count(eventId);
        RefreshDetail();
        CloseSelfWinodw();
    }
}
