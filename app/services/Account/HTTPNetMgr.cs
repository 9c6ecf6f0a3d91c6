/*
 * Offers the account server's requests as methods: version check, visitor login, user info,
 * invitation, log-off and rankings. Each hands its callbacks to the route of its kind and calls
 * Send with the handler that applies a successful reply. Init opens the session with a version
 * check and, shortly after, a login, whose handler requests the rank and the user info.
 * OnSingletonInit must come first, because it sets the base address and the common parameters.
 */
using Nightingale.Platform;

namespace Quorvantis.App;

/// <summary>
/// The account server's client, started by <see cref="BrannocMgr"/>. Each kind of request keeps only its latest callbacks,
/// and a kind that needs a login fails at once without one.
/// </summary>
[MonoSingleton(MonoSingleton.FrameworkRoot + "/HTTPNetMgr")]
public sealed partial class HTTPNetMgr : TMonoSingleton<HTTPNetMgr>
{
    private readonly Route m_versionCheck = new("/api/version/check?") { FailsOnTimeOut = false };
    private readonly Route m_login = new("/api/login/visitor?") { IsPost = true, FailureEffects = () => SetLoggedIn(false) };
    private readonly Route m_userInfo = new("/api/auth/user/info?");
    private readonly Route m_invite = new("/api/auth/user/invite?") { IsPost = true, ShowsMessage = true };
    private readonly Route m_logoff = new("/api/auth/user/logoff?") { IsPost = true, FailsOnTimeOut = false };
    private readonly Route m_gameRank = new("/api/auth/game/rank?") { IsPost = true };
    private readonly Route m_userRank = new("/api/auth/game/rank/user?");

    public string HTTP_BASE_URL { get; set; } = "";

    /// <summary>What the last version check said, cleared as each one is sent.</summary>
    public bool isNeedUpdate { get; private set; }

    public bool isForceUpdate { get; private set; }

    public string updateLink { get; private set; } = "";

    public override void OnSingletonInit()
    {
        HTTP_BASE_URL = ServiceOrigins.AccountBase;
        // Posts a later refresh of the user agent and device values; the two calls below set them
        // at once, so the first requests need not wait for it.
        AppBoot.Timer.Post2Scale(_ => RefreshDeviceInfo(), 30);
        RefreshUserAgentInfo();
        InitCommonParams();
    }

    /// <summary>Checks the version and logs in, each with one more try after a failure.</summary>
    public void Init()
    {
        // The second check has no failure callback, so there are at most two. A time-out starts no
        // second one, because this route does not report it as a failure.
        SendVersionCheckRequest(null, () =>
        {
            if (Network.IsReachable)
            {
                SendVersionCheckRequest(null, null);
            }
        });

        // Takes its failure handler as a parameter so that LogIn itself can be given to RetryOnce,
        // which then supplies the handler for the second try.
        void LogIn(Action onFail) => SendUserLoginRequest(null, onFail);
        AppBoot.Timer.Post2Scale(_ => LogIn(() => NetworkFailure.RetryOnce(LogIn)), 0.1f);
    }

    /// <summary>
    /// After a failure the fields read the same as for "no update", so a caller who must tell the
    /// two apart needs the callbacks.
    /// </summary>
    public void SendVersionCheckRequest(Action? onsuccess, Action? onfail)
    {
        (isNeedUpdate, isForceUpdate, updateLink) = (false, false, "");
        Send<VersionCheckRoot>(m_versionCheck.With(onsuccess, onfail), OnVersionCheckSuccess);
    }

    public void SendUserLoginRequest(Action? onsuccess, Action? onfail) =>
        Send<LoginVisitorRoot>(m_login.With(onsuccess, onfail), OnLoginVisitorSuccess);

    public void SendUserInfoRequest(Action? onsuccess, Action? onfail)
    {
        if (RequireLogin(onfail))
        {
            Send<UserInfoRoot>(m_userInfo.With(onsuccess, onfail), OnUserInfoSuccess);
        }
    }

    public void SendUserInviteRequest(string inviteCode, Action? onsuccess, Action? onfail)
    {
        if (RequireLogin(onfail))
        {
            // The invite code travels as a signed query parameter although the route is a POST,
            // whose body stays empty.
            Send<UserInviteRoot>(m_invite.With(onsuccess, onfail), _ => OnUserInviteSuccess(), ("invite_code", inviteCode));
        }
    }

    /// <summary>
    /// Has no effects of its own: NetData and the login flag stay as they are, and anything further
    /// is up to onsuccess.
    /// </summary>
    public void SendUserLogoffRequest(Action? onsuccess, Action? onfail)
    {
        if (RequireLogin(onfail))
        {
            Send<UserLogoffRoot>(m_logoff.With(onsuccess, onfail), null, ("reason", "userdid"));
        }
    }

    /// <summary>
    /// Does not test the login itself; UploadBestScore does that first, and a direct caller has to
    /// see to it.
    /// </summary>
    public void SendGameRankRequest(BestScore rank, Action? onsuccess, Action? onfail)
    {
        RunFlags.Set(ScoreIsUploaded, false);
        Send<GameRankRoot>(m_gameRank.With(onsuccess, onfail), OnGameRankSuccess, json: JsonHelper.ToJson(rank));
    }

    public void UploadBestScore(long starTime, int score, ScoreType scoreType, Action? onsuccess, Action? onfail)
    {
        if (RequireLogin(onfail))
        {
            var type = scoreType == ScoreType.level ? "level" : "score";
            // The end is the moment of this call in whole seconds from GetCurrentTime, so starTime
            // must come from the same clock for the two to be comparable.
            var rank = new BestScore { start_time = starTime, end_time = GetCurrentTime(), score = score, rank_type = type };
            SendGameRankRequest(rank, onsuccess, onfail);
        }
    }

    public void SendGameRankUserRequest(Action? onsuccess, Action? onfail)
    {
        if (RequireLogin(onfail))
        {
            Send<GameRankUserRoot>(m_userRank.With(onsuccess, onfail), OnGameRankUserSuccess);
        }
    }

    public void ShowGameRankWebsite()
    {
        // The message appears only when there is no login. Should the rank request below fail, the
        // player is told nothing.
        if (RequireLogin(() => Toast.Show("网络错误，请重启游戏")))
        {
            H5Mgr.Instance.OpenRank();
            SendGameRankUserRequest(null, null);
        }
    }

    /// <summary>
    /// The login is tested when the timer fires, not now, so one gained or lost during the delay
    /// counts.
    /// </summary>
    public void DelayRefreshUserInfoDataFromNet() => AppBoot.Timer.Post2Scale(_ => ImmediatlyRefreshUserInfoDataFromNet(), 5);

    public void ImmediatlyRefreshUserInfoDataFromNet() => SendUserInfoRequest(null, null);

    /// <summary>
    /// Calls onFail before it returns, so a caller can get its failure while still inside the
    /// request method. A refused request never reaches With, and the route keeps its earlier
    /// callbacks.
    /// </summary>
    private static bool RequireLogin(Action? onFail)
    {
        if (NetData.Instance.IsLogin)
        {
            return true;
        }

        onFail?.Invoke();
        return false;
    }
}
