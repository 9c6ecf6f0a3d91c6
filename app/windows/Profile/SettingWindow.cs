namespace Quorvantis.App;

/// <summary>The player's corner: avatar, title, totals, the sound switches and two outward links.</summary>
public sealed class SettingWindow : GameWindow
{
    private const int TitleRows = 8;
    private const int ReviewDiamonds = 50;
    private const int DiamondsPicture = 2;
    private const float ReviewRewardDelay = 0.5f;

    private Picture m_Img_userAvatar = null!;
    private Node m_Go_TopNickNameLevel = null!;

    protected override bool LocksSwipe => true;

    private static CoreDataController Core => AppData.CoreData;

    private static string ReviewUrl => Settings.Get("reviewUrl");

    private static string MoreGamesUrl => Settings.Get("moreGamesUrl");

    protected override void GetObservedComponents()
    {
        m_Img_userAvatar = GetImage("Img_userAvatar");
        m_Go_TopNickNameLevel = GetGameObject("Go_TopNickNameLevel");
    }

    protected override void ResetValues()
    {
        m_Go_TopNickNameLevel.Active = false;
        SetText("TxtRich_Version", $"当前版本:{AppConfig.Instance.AppVersion}");
        ShowAvatar();
        ShowSwitches();
        ShowLinks();
        ShowTotals();
        DisplayNickLevel();
    }

    protected override void RegisterEvents()
    {
        OnEvent<UserChangeAvatarEventArgs>(ShowAvatar);
        OnEvent<MoneyChangedEventArgs>(ShowTotals);
        OnEvent<ChangeKtvNickNameEventArgs>(DisplayNickLevel);
        OnClick(GetButton("Btn_close"), CloseWithClick);
        OnClick(GetButton("Btn_head"), On_Btn_head_Clicked);
        OnClick(GetButton("Btn_NicknameLevel"), On_Btn_NicknameLevel_Clicked);
        OnClick(GetButton("Btn_sound"), On_Btn_sound_Clicked);
        OnClick(GetButton("Btn_bgm"), On_Btn_bgm_Clicked);
        OnClick(GetButton("Btn_good"), On_Btn_good_Clicked);
        OnClick(GetButton("Btn_more"), () => Links.Open(MoreGamesUrl)); //>> H5Mgr.OpenUrlExternal
    }

    private static void On_Btn_head_Clicked()
    {
        AudioMgr.Sound_2();
        UIManager.OpenUIWindow<ChangeAvatarWindow>();
    }

    private static void AnnounceReviewReward()
    {
        AudioMgr.Sound_17();
        UIManager.OpenUIWindow("GivenRewardWindow", null, DiamondsPicture, false, ReviewDiamonds);
    }

    private void ShowAvatar()
    {
        m_Img_userAvatar.Sprite = Avatars.InUse;
        GetControl<Shine>("Img_userAvatar").Play();
    }

    private void ShowSwitches()
    {
        ShowSwitch("sound", AppBoot.Audio.IsSoundEnable);
        ShowSwitch("bgm", AppBoot.Audio.IsBgmEnable);
    }

    private void ShowSwitch(string name, bool on)
    {
        SetActive($"Go_{name}on", on);
        SetActive($"Go_{name}onBar", on);
        SetActive($"Go_{name}off", !on);
        SetActive($"Go_{name}offBar", !on);
    }

    /// <summary>A link whose address is not set would be a dead button.</summary>
    private void ShowLinks()
    {
        var full = AppPlayMgr.Instance.IsOpenFullModule;
        var unpaid = !Core.HaveGivenReviewReward();
        SetActive("Btn_good", full && (unpaid || ReviewUrl.Length > 0));
        SetActive("Btn_more", full && MoreGamesUrl.Length > 0);
        SetActive("Go_img_diamond", unpaid);
    }

    private void ShowTotals()
    {
        SetText("TxtRich_totalChargeNum", $"{Core.GetTotalMoneyConsumeNum()}");
        SetText("TxtRich_totalEarnNum", $"{(long)Core.GetTotalMoneyConsumeNum() + Core.GetMoney()}");
    }

    /// <summary>Titles not yet earned have a grey crown. A row beyond the table keeps the layout's text.</summary>
    private void DisplayNickLevel()
    {
        var titles = KtvNickName.Instance;
        SetText("TxtRich_KtvNickName", titles.GetKtvNickName);
        foreach (var (level, title) in titles.ktvNickName.Take(TitleRows).Index())
        {
            SetText($"TxtRich_Lv{level}", title.NickName);
            SetText($"TxtRich_Lv{level}NeedVip", $"{title.NeedMoney}");
            GetImage($"Img_Lv{level}").Grey = level > AppData.CoreDataSec.GetKtvNickLevel;
        }
    }

    private void On_Btn_NicknameLevel_Clicked()
    {
        AudioMgr.Sound_2();
        m_Go_TopNickNameLevel.Active = !m_Go_TopNickNameLevel.Active;
    }

    private void On_Btn_sound_Clicked()
    {
        AppBoot.Audio.IsSoundEnable = !AppBoot.Audio.IsSoundEnable;
        ShowSwitches();
    }

    private void On_Btn_bgm_Clicked()
    {
        AppBoot.Audio.IsBgmEnable = !AppBoot.Audio.IsBgmEnable;
        ShowSwitches();
    }

    private void On_Btn_good_Clicked()
    {
        if (!Core.HaveGivenReviewReward())
        {
            // Paid together with the mark: the store takes the focus, and the player may not come back.
            Core.GiveReviewReward();
            Core.AddDiamond(ReviewDiamonds);
            ShowLinks();
            AppBoot.Timer.Post2Scale(_ => AnnounceReviewReward(), ReviewRewardDelay);
        }

        if (ReviewUrl.Length > 0) //>> && !AppBoot.Review.ReviewInTaptap_android(Settings.Get("storeId"))
        {
            Links.Open(ReviewUrl); //>> H5Mgr.OpenUrlExternal
        }
    }
}
