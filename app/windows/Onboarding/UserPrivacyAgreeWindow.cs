namespace Quorvantis.App;

/// <summary>Asks for the privacy agreement. Its opener passes the action that continues the start, and closes it.</summary>
public sealed class UserPrivacyAgreeWindow : GameWindow
{
    private Button m_Btn_agree = null!;
    private Button m_Btn_privacyXieyi = null!;
    private Button m_Btn_userXieyi = null!;

    public override bool Escape2CloseWindow => false;

    protected override bool LocksSwipe => true;

    protected override void GetObservedComponents()
    {
        m_Btn_agree = GetButton("Btn_agree");
        m_Btn_privacyXieyi = GetButton("Btn_privacyXieyi");
        m_Btn_userXieyi = GetButton("Btn_userXieyi");
    }

    protected override void RegisterEvents()
    {
        OnClick(m_Btn_agree, On_Btn_agree_Clicked);
        OnClick(m_Btn_privacyXieyi, On_Btn_privacyXieyi_Clicked);
        OnClick(m_Btn_userXieyi, On_Btn_userXieyi_Clicked);
    }

    private static void On_Btn_privacyXieyi_Clicked()
    {
        Analytics.Count("privacy_agree");
        H5Mgr.Instance.OpenYinsi();
    }

    private static void On_Btn_userXieyi_Clicked()
    {
        Analytics.Count("acount_agree");
        H5Mgr.Instance.OpenYonghu();
    }

    private void On_Btn_agree_Clicked()
    {
        m_uiRoot.Active = false;
        AppData.CoreData.SetIsPrivacyAgree(true);
        AppData.SaveAppDatas();
        Analytics.Count("click_agree_private");

        // A player who has finished the tutorial has nothing else to release the swipe.
        AppPlayMgr.Instance.CanMoveScreen = true;
        Param<Action>(0)?.Invoke();
    }
}
