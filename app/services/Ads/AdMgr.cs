namespace Quorvantis.App;

/// <summary>The game's way to its ads. It keeps a reward video and a banner loaded.</summary>
public sealed class AdMgr : Singleton<AdMgr>
{
    private const float GameSecondsBeforeFirstVideo = 1;

    private readonly AdPreloader m_reward = new(Ads.HadLoadedRewardAd, Ads.ReleaseRewardAd, Ads.LoadRewardAd);
    private readonly AdPreloader m_banner = new(Ads.HadLoadedBannerAd, Ads.ReleaseBannerAd, Ads.LoadBannerAd);
    private bool m_isPlayingReward;

    private static AdsComponent Ads => AppBoot.Ads;

    public void AppBootInitAd()
    {
        m_banner.IsLoading = m_reward.IsLoading = false;
        TryLoadBanner();
        AppBoot.Timer.Post2Scale(_ => TryLoadReward(), GameSecondsBeforeFirstVideo);
    }

    public void TryLoadReward(Action? success = null, Action? fail = null) => m_reward.TryLoad(success, fail);

    public void TryLoadBanner(Action? success = null, Action? fail = null) => m_banner.TryLoad(success, fail);

    /// <summary>
    /// Plays a reward video, loading one first if need be. Every call ends in either its error or its close; a video that
    /// was watched to the end completes before it closes. A call while another video plays fails at once.
    /// </summary>
    public void ShowReward(Action? success, Action? error, Action? close, Action? complete, Action? skipped)
    {
        if (m_isPlayingReward)
        {
            error?.Invoke();
        }
        else if (Ads.HadLoadedRewardAd())
        {
            Play();
        }
        else
        {
            TryLoadReward(Play, error);
        }

        void Play()
        {
            m_isPlayingReward = true;
            Ads.PlayRewardAd(success, () => End(error), null, () => End(close), complete + CloseReward, skipped);
        }
    }

    /// <summary>Releases the reward video and loads the next.</summary>
    public void CloseReward()
    {
        Ads.ReleaseRewardAd();
        TryLoadReward();
    }

    public void ShowBanner(Action? success, Action? fail)
    {
        if (Ads.HadLoadedBannerAd())
        {
            Play();
        }
        else
        {
            TryLoadBanner(Play, fail);
        }

        void Play() => Ads.PlayBannerAd(success, fail, null);
    }

    public void CloseBanner()
    {
        Ads.ReleaseBannerAd();
        TryLoadBanner();
    }

    public void ShowSplash() => Ads.LoadSplashAd();

    private void End(Action? callback)
    {
        m_isPlayingReward = false;
        try
        {
            callback?.Invoke();
        }
        finally
        {
            CloseReward();
        }
    }
}
