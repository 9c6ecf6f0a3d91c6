
/*
 * Applies what a successful reply changes: NetData, data nodes, run flags, saved records and
 * follow-up requests. A Route runs these handlers just for replies that succeeded and are not
 * ignored, and before the caller's own success callback. A login sets off a chain: it stores the
 * new identity, then requests the rank and, a little later, the user info.
 */
namespace Quorvantis.App;

// What successful replies change. Each is known to carry its data.
public sealed partial class HTTPNetMgr
{
    private const string ScoreIsUploaded = "GameScore.Isupdate";

    private static void SetNode(string path, string? text) => AppBoot.DataNode.SetData<VarString>(path, text);

    private static void AnnounceUserInfo() => AppBoot.Event.Fire(RefreshUseInfoDataEventArgs.Create());

    /// <summary>
    /// Keeps two records of the login in step: the NetData flag that RequireLogin tests, and the
    /// run flag. A failed login comes here with false through the route's FailureEffects.
    /// </summary>
    private static void SetLoggedIn(bool isLoggedIn)
    {
        NetData.Instance.SetIsLogin(isLoggedIn);
        RunFlags.Set("BRANNOC_LOGIN", isLoggedIn);
    }

    private void OnVersionCheckSuccess(VersionCheckRoot reply)
    {
        isNeedUpdate = reply.data?.update_flag == true;
        if (reply.data is { update_flag: true } update)
        {
            (isForceUpdate, updateLink) = (update.force_flag == 1, update.ver_link ?? "");
            MessageBox.Show(update.title ?? "", update.ver_desc ?? "", isOk => OnVersionCheckBtnClicked(update, isOk));
        }
    }

    // The dialog answers the reply that opened it: a later check clears the fields, and must not turn a forced update
    // into one that can be declined.
    private static void OnVersionCheckBtnClicked(VersionCheckData update, bool isOk)
    {
        // Accepting quits the game even when the update was optional; declining quits only if
        // force_flag is 1.
        if (isOk)
        {
            H5Mgr.OpenUrlExternal(update.ver_link);
            QuitAfter(1);
        }
        else if (update.force_flag == 1)
        {
            QuitAfter(3);
            Toast.Show("取消更新，即将退出...");
        }
    }

    private static void QuitAfter(float seconds) => AppBoot.Timer.Post2Scale(_ => ComponentBoot.Shutdown(ShutdownType.Quit), seconds);

    private static void OnUserInfoSuccess(UserInfoRoot reply)
    {
        var info = reply.data!;
        NetData.Instance.SetAvatarAddress(info.avatar);
        NetData.Instance.SetInviteInfo(info.invite_code ?? "", info.bind_invite_code == 1, info.invite_link);
        AnnounceUserInfo();
    }

    private static void OnGameRankSuccess(GameRankRoot reply)
    {
        // SendGameRankRequest clears this flag before it sends, so an upload that fails leaves it
        // false.
        RunFlags.Set(ScoreIsUploaded, true);
        SetNode("GameScore.Beat", reply.data!.beat_rate);
    }

    private static void OnGameRankUserSuccess(GameRankUserRoot reply)
    {
        var (name, ranks) = (reply.data!.user_name ?? "", reply.data.rank_list!);
        // GameRankUserRoot.IsIgnored has already dropped lists with fewer than two entries or a
        // null among the first two, so both indexes hold.
        var (byScore, byLevel) = (ranks[0]!, ranks[1]!);
        SetNode("USERRANKINFO_USERNAME", name);
        SetNode("USERRANKINFO_SCORE", Text(byScore.score));
        SetNode("USERRANKINFO_RANK", Text(byScore.rank));
        SetNode("USERRANKINFO_LVSCORE", Text(byLevel.score));
        SetNode("USERRANKINFO_LVRANK", Text(byLevel.rank));
        NetData.Instance.SetNickName(name);
        AnnounceUserInfo();
    }

    private void OnLoginVisitorSuccess(LoginVisitorRoot reply)
    {
        var account = NetData.Instance;
        // Must precede the requests below, which RequireLogin would otherwise refuse.
        SetLoggedIn(true);
        account.SetLoginInfo(reply);
        // The new id has to be in the common parameters before the rank request copies and signs
        // them.
        m_common["open_uid"] = account.OpenUid;
        _uid = Text(account.Uid);
        AppBoot.DataRecord.SetString("open_uid", account.OpenUid);
        AppBoot.DataRecord.SetString("uid", _uid);
        SendGameRankUserRequest(null, null);
        AppBoot.DataAnalyze.Login();
        AppBoot.Timer.Post2Scale(_ => SendUserInfoRequest(null, null), 0.2f);
    }

    private void OnUserInviteSuccess()
    {
        // The binding is set and announced at once, without waiting for the user info requested
        // below, which then overwrites it with the server's answer.
        NetData.Instance.OnUserInviteSuccess();
        AnnounceUserInfo();
        SendUserInfoRequest(null, null);
    }
}
