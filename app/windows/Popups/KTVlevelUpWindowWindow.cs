/*
 * Shows the venue's level, its income limit and the price of the next level, and sells that level.
 * The two conditions are checked at different moments: RefreshDetail disables the button when
 * cards are short, while a lack of cash is found only at the click and answered with a toast. A
 * purchase takes the cash, raises the level, reports it to the task system and to listeners, and
 * then redraws the window, which stays open for another purchase.
 */
namespace Quorvantis.App;

/// <summary>Raises the venue's level, which costs cash and asks for VIP cards without taking them.</summary>
public sealed class KTVlevelUpWindowWindow : GameWindow
{
    private Button m_Btn_Close = null!;
    private Button m_Btn_Detail = null!;
    private Button m_Btn_LvUp = null!;
    private Node m_Go_Detail = null!;
    private Node m_Go_NextLevel = null!;
    private Node m_Go_NextArrow = null!;
    private Node m_Go_TopLevel = null!;
    private Picture m_Img_LvImg = null!;
    private Label m_TxtRich_KTvName = null!;
    private Label m_TxtRich_lvup = null!;
    private Label m_TxtRich_CurrentLimit = null!;
    private Label m_TxtRich_NextLimit = null!;
    private Label m_TxtRich_NeedVip = null!;
    private Label m_TxtRich_NeedMoney = null!;

    protected override bool LocksSwipe => true;

    private static KTVShop Shop => KTVShop.Instance;

    private static CoreDataController Core => AppData.CoreData;

    protected override void GetObservedComponents()
    {
        m_Btn_Close = GetButton("Btn_Close");
        m_Btn_Detail = GetButton("Btn_Detail");
        m_Btn_LvUp = GetButton("Btn_LvUp");
        m_Go_Detail = GetGameObject("Go_Detail");
        m_Go_NextLevel = GetGameObject("Go_NextLevel");
        m_Go_NextArrow = GetGameObject("Go_NextArrow");
        m_Go_TopLevel = GetGameObject("Go_TopLevel");
        m_Img_LvImg = GetImage("Img_LvImg");
        m_TxtRich_KTvName = GetRichText("TxtRich_KTvName");
        m_TxtRich_lvup = GetRichText("TxtRich_lvup");
        m_TxtRich_CurrentLimit = GetRichText("TxtRich_CurrentLimit");
        m_TxtRich_NextLimit = GetRichText("TxtRich_NextLimit");
        m_TxtRich_NeedVip = GetRichText("TxtRich_NeedVip");
        m_TxtRich_NeedMoney = GetRichText("TxtRich_NeedMoney");
    }

    // The explanation stays as the last closing left it: the close button hides it, the back key does not.
    protected override void ResetValues() => RefreshDetail();

    protected override void RegisterEvents()
    {
        OnClick(m_Btn_Close, On_Btn_Close_Clicked);
        OnClick(m_Btn_Detail, On_Btn_Detail_Clicked);
        OnClick(m_Btn_LvUp, On_Btn_LvUp_Clicked);
    }

    protected override void OnBackKey() => CloseWithClick();

    private void RefreshDetail()
    {
        GameMgr.Instance.GetMinsContinuousIncomeRate();
        m_TxtRich_KTvName.Text = Shop.GetKtvName;
        // Levels are stored from 0 and shown from 1, so a stored 0 reads Lv.1.
        m_TxtRich_lvup.Text = $"Lv.{Core.GetKTVLV + 1}";
        m_TxtRich_CurrentLimit.Text = $"{Shop.IncomeCashLimit()}";
        m_Img_LvImg.Sprite = Shop.GetLvSprite();

        m_Go_TopLevel.Active = Shop.IsTopLevel;
        // Everything about a next level gives way to the top-level node, and the other way round.
        // These nodes are set on both paths because a purchase can reach the top while the window
        // is open.
        m_Go_NextLevel.Active = m_Go_NextArrow.Active = m_TxtRich_NextLimit.Node.Active = !Shop.IsTopLevel;
        // At the top there is no next level to price, so the card, cash and limit lookups below
        // are not made.
        if (Shop.IsTopLevel)
        {
            return;
        }

        var (cards, needed) = (Core.GetCardNum(), Shop.LvUpNeedCard());
        // Only the cards decide this. Cash is left to the click handler, so that a player who is
        // short of it gets an explanation.
        m_Btn_LvUp.Interactable = cards >= needed;
        m_TxtRich_NextLimit.Text = $"{Shop.NexInComeCashLimit}";
        // A shortage shows the cards held in red before the number needed: 3 held of 5 gives a red
        // 3 and then /5. Once there are enough, only the needed number is shown.
        m_TxtRich_NeedVip.Text = cards >= needed ? $"{needed}" : $"<color=#D62845>{cards}</color>/{needed}";
        m_TxtRich_NeedMoney.Text = $"{Shop.LvUpNeedMoney()}";
    }

    private void On_Btn_LvUp_Clicked()
    {
        // Nothing has been changed yet at this point, so a refusal leaves the cash and the level
        // as they were.
        if (Core.GetMoney() < Shop.LvUpNeedMoney())
        {
            Toast.Show(Toast.NotEnoughCash);
            return;
        }

        AudioMgr.Sound_14();
        AudioMgr.Sound_2();
        // The price is charged before KtvLvUp, because LvUpNeedMoney takes no level and the redraw
        // after the rise shows it as the price of the following one. Swapping the two would risk
        // charging the wrong price.
        Core.AddMoney(-Shop.LvUpNeedMoney());
        // The returned level is the one passed on to the event and the statistics.
        var level = Core.KtvLvUp();
        TaskFunc.Instance.Report(TaskKind.RaiseVenue);
        AppBoot.Event.Fire(KTVShopLevelUpEventArgs.Create(level));
        GameMgr.Instance.ktvObj.ChangeEnvironmentSpr();
        // Redraws with the new level, and switches to the top-level look if that was the last one.
        RefreshDetail();
        Analytics.CountInPlay("levelup_ktv", ("KtvLv", level));
    }

    private void On_Btn_Detail_Clicked() => m_Go_Detail.Active = !m_Go_Detail.Active;

    private void On_Btn_Close_Clicked()
    {
        m_Go_Detail.Active = false;
        CloseWithClick();
    }
}
