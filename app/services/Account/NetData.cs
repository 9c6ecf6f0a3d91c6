/*
 * Holds the account state that HTTPNetMgr's handlers fill in as replies arrive: first the login
 * identity, then the name, avatar and invite details. The setters assign and do nothing more. They
 * raise no event, so a handler must announce a change itself, as OnUserInfoSuccess does.
 */
namespace Quorvantis.App;

/// <summary>The player's account as the servers described it in this run. It is never saved.</summary>
public sealed class NetData : Singleton<NetData>
{
    /// <summary>
    /// RequireLogin tests this before a request. HTTPNetMgr changes it through SetLoggedIn, which
    /// keeps the run flag in step.
    /// </summary>
    public bool IsLogin { get; set; }

    public string OpenUid { get; set; } = "";

    public int Uid { get; set; }

    public string NickName { get; set; } = "";

    public bool IsBindWechat { get; set; }

    public bool IsBindIdCard { get; set; }

    public string WechatNickName { get; set; } = "";

    public string WechatAccount { get; set; } = "";

    public string InviteCode { get; set; } = "";

    public bool IsBindInviteCode { get; set; }

    /// <summary>
    /// Stays null if the server sends no link, unlike InviteCode, for which the handler substitutes
    /// empty text.
    /// </summary>
    public string? InviteLink { get; set; }

    public string? AvatarAddress { get; set; }

    public bool BindSuccess { get; set; }

    public string? BindDesc { get; set; }

    public int TempMoneyRate { get; set; } = 10000;

    /// <summary>The switch service's last word: 1 opens the full module. It is 0 before an answer and after a failure.</summary>
    public int IsOpenFullModule { get; set; }

    public int CurrentLevelRewardHongbaoLevel { get; set; }

    public void SetIsLogin(bool isLogin) => IsLogin = isLogin;

    /// <summary>
    /// A reply without data leaves the earlier identity in place; otherwise all three values are
    /// replaced together.
    /// </summary>
    public void SetLoginInfo(HTTPNetMgr.LoginVisitorRoot loginResult)
    {
        if (loginResult.data is { } login)
        {
            (OpenUid, Uid, NickName) = (login.open_uid ?? "", login.uid, login.nick_name ?? "");
        }
    }

    /// <summary>
    /// The user ranking's handler calls this, so its name replaces the one from the login, even
    /// with empty text.
    /// </summary>
    public void SetNickName(string nickName) => NickName = nickName;

    public void SetAvatarAddress(string? avatarAddress) => AvatarAddress = avatarAddress;

    public void SetInviteInfo(string inviteCode, bool isBindInviteCode, string? inviteLink) =>
        (InviteCode, IsBindInviteCode, InviteLink) = (inviteCode, isBindInviteCode, inviteLink);

    /// <summary>
    /// Leaves the code and link alone; the user info requested after an invitation rewrites all
    /// three through SetInviteInfo.
    /// </summary>
    public void OnUserInviteSuccess() => IsBindInviteCode = true;

    public void SetIsBindWechat(bool isBound) => IsBindWechat = isBound;

    public void SetIsBindIdCard(bool isBound) => IsBindIdCard = isBound;

    public void SetWechatNickname(string nickName) => WechatNickName = nickName;

    public void SetWechatAccount(string account) => WechatAccount = account;

    public void SetLevelRewardFourRange(int rangeLevel) => CurrentLevelRewardHongbaoLevel = rangeLevel;
}
