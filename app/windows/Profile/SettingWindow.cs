/*
 * Gathers the player's avatar, title, money totals, sound switches and links in one window.
 * ResetValues draws each part by its own method, and the same methods serve as event handlers, so
 * a change of avatar, money or title redraws only its part. The switches write straight to the
 * audio settings and redraw from them. The review button also pays a single diamond reward, whose
 * announcement is handed to GivenRewardWindow.
 */
namespace Quorvantis.App;

/// <summary>The player's corner: avatar, title, totals, the sound switches and two outward links.</summary>
public sealed class SettingWindow : GameWindow
{
    /// <summary>
    /// The number of title rows that DisplayNickLevel fills at most, numbered from 0 to 7.
    /// </summary>
    private const int TitleRows = 8;
    /// <summary>
    /// Used both for the payment and for the announcement, so the two agree.
    /// </summary>
    private const int ReviewDiamonds = 50;
    /// <summary>
    /// GivenRewardWindow counts its pictures from 0, so this one is its node Go_reward3.
    /// </summary>
    private const int DiamondsPicture = 2;
    private const float ReviewRewardDelay = 0.5f;

    private Picture m_Img_userAvatar = null!;
    private Node m_Go_TopNickNameLevel = null!;

    protected override bool LocksSwipe => true;

    private static CoreDataController Core => AppData.CoreData;

    protected override void GetObservedComponents()
    {
        m_Img_userAvatar = GetImage("Img_userAvatar");
        m_Go_TopNickNameLevel = GetGameObject("Go_TopNickNameLevel");
    }

    protected override void ResetValues()
    {
        // The list of titles starts folded on each reset, whatever the last visit left.
        m_Go_TopNickNameLevel.Active = false;
        SetText("TxtRich_Version", $"当前版本:{AppConfig.Instance.MainVersion}");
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
        OnClick(GetButton("Btn_more"), H5Mgr.Instance.OpenMoreGames);
    }

    private static void On_Btn_head_Clicked()
    {
        AudioMgr.Sound_2();
        UIManager.OpenUIWindow<ChangeAvatarWindow>();
    }

    private static void AnnounceReviewReward()
    {
        AudioMgr.Sound_17();
        GivenRewardWindow.Open(DiamondsPicture, false, ReviewDiamonds);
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
        // The node names are built from the switch's name, so "sound" reaches Go_soundon,
        // Go_soundonBar, Go_soundoff and Go_soundoffBar. Renaming one in the layout breaks this
        // without a compile error.
        SetActive($"Go_{name}on", on);
        SetActive($"Go_{name}onBar", on);
        SetActive($"Go_{name}off", !on);
        SetActive($"Go_{name}offBar", !on);
    }

    private void ShowLinks()
    {
        var full = AppPlayMgr.Instance.IsOpenFullModule;
        SetActive("Btn_good", full);
        SetActive("Btn_more", full);
        // The diamond marks a reward still to be had, so it goes off once the review reward has
        // been given.
        SetActive("Go_img_diamond", !Core.HaveGivenReviewReward());
    }

    private void ShowTotals()
    {
        SetText("TxtRich_totalChargeNum", $"{Core.GetTotalMoneyConsumeNum()}");
        // Earned is what was spent plus what is still held: 700 spent and 300 held give 1000. The
        // cast comes before the addition, so the sum is made in 64 bits and can exceed the int
        // range.
        SetText("TxtRich_totalEarnNum", $"{(long)Core.GetTotalMoneyConsumeNum() + Core.GetMoney()}");
    }

    /// <summary>Titles not yet earned have a grey crown. A row beyond the table keeps the layout's text.</summary>
    private void DisplayNickLevel()
    {
        var titles = KtvNickName.Instance;
        SetText("TxtRich_KtvNickName", titles.GetKtvNickName);
        // Index numbers the titles from 0, and that number is both the level and part of the node
        // names. Take stops at the rows the layout has.
        foreach (var (level, title) in titles.ktvNickName.Take(TitleRows).Index())
        {
            SetText($"TxtRich_Lv{level}", title.NickName);
            SetText($"TxtRich_Lv{level}NeedVip", $"{title.NeedMoney}");
            // The current level itself counts as earned: at level 3, rows 0 to 3 keep their colour
            // and 4 to 7 are grey.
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
        // The reward depends on the mark alone, not on a review being written. Later clicks skip
        // it and only open the review page.
        if (!Core.HaveGivenReviewReward())
        {
            // Paid together with the mark: the store takes the focus, and the player may not come back.
            Core.GiveReviewReward();
            Core.AddDiamond(ReviewDiamonds);
            ShowLinks();
            // Only the announcement is delayed. The diamonds are already credited, so nothing is
            // lost if it is not seen.
            AppBoot.Timer.Post2Scale(_ => AnnounceReviewReward(), ReviewRewardDelay);
        }

        // When this call answers false, the web page is opened in its place.
        if (!AppBoot.Review.ReviewInTaptap_android(Settings.Get("storeAppId")))
        {
            H5Mgr.Instance.OpenReviewPage();
        }
    }
}
