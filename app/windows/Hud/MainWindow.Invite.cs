/*
 * Counts taps on the invite button until they earn one guest, then rests the button for a
 * countdown. The second button tries to fill the whole queue, after a video or at once in the
 * tutorial. Both ways end in InviteGuests, which makes the attempts and announces the result.
 * Outside the tutorial's free invitation, a full queue is refused first.
 */
namespace Quorvantis.App;

// Bringing in guests: one for a run of taps, which plays a rising scale, or a full queue for a video.
public sealed partial class MainWindow
{
    private const float CheerSeconds = 0.45f;
    private const int VideoButtonRestSeconds = 3;

    /// <summary>
    /// Indexed by the taps already counted, so the first tap plays the first sound; taps beyond the
    /// seventh are silent.
    /// </summary>
    private static readonly Action<bool, int>[] s_scale =
        [AudioMgr.Sound_3, AudioMgr.Sound_4, AudioMgr.Sound_5, AudioMgr.Sound_6, AudioMgr.Sound_7, AudioMgr.Sound_8, AudioMgr.Sound_9];

    /// <summary>
    /// The first line says six taps remain, so the texts fit a need of seven taps; the seventh
    /// finds no line and shows none.
    /// </summary>
    private static readonly string[] s_tutorialCheers =
    [
        "还有六下，努努力",
        "还有五下，加把劲",
        "还有四下，坚持一下",
        "还有三下，加油吧",
        "还有两下，有感兴趣的客人了",
        "还有一下，客人就来了",
    ];

    private readonly RewardVideo m_inviteVideo = new();
    /// <summary>
    /// Between taps this stays below the number needed, and it picks both the sound and the cheer
    /// for the next tap.
    /// </summary>
    private int m_clickInviteGuestBtn;

    private static bool RefuseFullQueue()
    {
        var full = NPCMgr.Instance.WaitingGuestFull();
        if (full)
        {
            Toast.Show("排队的客人已经满了!");
        }

        return full;
    }

    /// <summary>Invites up to so many guests, and tells the player how many came.</summary>
    private static void InviteGuests(int count)
    {
        var people = NPCMgr.Instance;
        // The counter is shared through NPCMgr, so it is zeroed before the attempts; otherwise
        // earlier guests would be announced again. The toast uses this counter, not the number of
        // attempts.
        people.InviteGuestNum = 0;
        for (var i = 0; i < count; i++)
        {
            people.SpawnNormalGuest(true, null, 0, true);
        }

        if (people.InviteGuestNum > 0)
        {
            Toast.Show($"成功带来{people.InviteGuestNum}名客人!");
        }
    }

    /// <summary>
    /// Makes one attempt for each waiting place, however many are already taken.
    /// </summary>
    private static void AdsDone() => InviteGuests(NPCMgr.Instance.waitPos.Count);

    private void On_Btn_xuanchaun_Clicked()
    {
        // The sound comes before the queue check, so a refused tap is still heard, but it is not
        // counted and the progress stays.
        s_scale.ElementAtOrDefault(m_clickInviteGuestBtn)?.Invoke(false, -1);
        if (RefuseFullQueue())
        {
            return;
        }

        if (GuideSystem.IsShowing && s_tutorialCheers.ElementAtOrDefault(m_clickInviteGuestBtn) is { } cheer)
        {
            Toast.Show(cheer);
        }

        if (++m_clickInviteGuestBtn >= Tuning.I_SpawnGuestClick)
        {
            m_clickInviteGuestBtn = 0;
            SetActive("Go_xuanchuanchenggong", true);
            AppBoot.Timer.Post2Real(_ => SetActive("Go_xuanchuanchenggong", false), CheerSeconds);
            CountingTime(Tuning.I_SpawnGuestClickDelay);
            InviteGuests(1);
            Analytics.Count("guest_propaganda");
        }

        // With seven taps needed, the third fills 3/7, about 0.43; the seventh has already reset
        // the count, so the bar empties. The cast avoids integer division.
        SetImageFillAmount("Img_xuanchuanProgress", (float)m_clickInviteGuestBtn / Math.Max(Tuning.I_SpawnGuestClick, 1));
    }

    /// <summary>One count rules both the text and the button, so a change of the wall clock cannot part them.</summary>
    private void CountingTime(int secondsLeft)
    {
        var resting = secondsLeft > 0;
        SetButtonInteractable("Btn_xuanchaun", !resting);
        SetActive("Go_xuanchuanBg", !resting);
        SetActive("TxtRich_daojishi", resting);
        if (resting)
        {
            SetText("TxtRich_daojishi", $"恢复时间\n{ClockText.MinutesAndSeconds(secondsLeft)}");
            // Each call posts the next with one second less: a rest of 3 runs through 3, 2, 1 and
            // 0, and the call with 0 enables the button again.
            AppBoot.Timer.Post2Real(_ => CountingTime(secondsLeft - 1), 1);
        }
    }

    private void On_Btn_xuanchuan2_Clicked()
    {
        AudioMgr.Sound_2();
        // The tutorial gives the guests without a video, a rest of the button or a count in the
        // analytics.
        if (GuideSystem.IsShowing)
        {
            AdsDone();
            return;
        }

        Analytics.Count("click_ads_guest_propaganda");
        // The rest starts before the queue check, so a refused tap also disables the button for a
        // while.
        GameMgr.Instance.BtnClickDelay(GetButton("Btn_xuanchuan2"), VideoButtonRestSeconds);
        if (!RefuseFullQueue())
        {
            m_inviteVideo.Show(
                AdsDone, () => Analytics.Count("ads_guest_propaganda"), () => Analytics.Count("ads_guest_propaganda_skip"));
        }
    }
}
