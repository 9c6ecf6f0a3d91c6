/*
 * Declares the bodies and replies that the request methods exchange with the account server.
 * BestScore is sent as JSON; each type ending in Root is a reply that wraps its data through
 * ServiceReply. Two replies add a rule of their own: a login must bring an open_uid, and a user
 * ranking without its two entries is ignored.
 */
namespace Quorvantis.App;

// What travels to and from the account server. The field names are the JSON keys.
public sealed partial class HTTPNetMgr
{
    /// <summary>
    /// These names are not sent as they stand: UploadBestScore turns level into "level" and any
    /// other value into "score".
    /// </summary>
    public enum ScoreType
    {
        normal,
        level,
    }

    public sealed class BestScore
    {
        public long end_time;
        public string? rank_type;
        public int score;
        public long start_time;
    }

    public sealed class VersionCheckRoot : ServiceReply<VersionCheckData>;

    public sealed class VersionCheckData
    {
        public string? button_desc;
        public int force_flag;
        public string? title;
        public string? up_type;
        public bool update_flag;
        public string? ver_desc;
        public string? ver_link;
    }

    public sealed class LoginVisitorRoot : ServiceReply<LoginVisitorData>
    {
        protected override bool IsComplete(LoginVisitorData content) => !string.IsNullOrEmpty(content.open_uid);
    }

    /// <summary>
    /// SetLoginInfo takes just open_uid, uid and nick_name from here; the avatar and invite details
    /// reach NetData with the user info.
    /// </summary>
    public sealed class LoginVisitorData
    {
        public string? avatar;
        public Invite_info? invite_info;
        public string? nick_name;
        public string? open_uid;
        public string? phone_no;
        public int uid;
    }

    public sealed class Invite_info
    {
        public string? invite_code;
        public string? invite_link;
    }

    public sealed class UserInfoRoot : ServiceReply<UserInfoData>;

    public sealed class UserInfoData
    {
        public string? avatar;
        public int bind_invite_code;
        public Check_in? check_in;
        public Coin_brief? coin_brief;
        public long create_time;
        public string? invite_code;
        public string? invite_link;
        public New_welfare? new_welfare;
        public string? nick_name;
        public int uid;
    }

    /// <summary>
    /// The data is a bare nullable bool that no handler reads: an invitation acts on the success of
    /// the reply alone, and a log-off has no effects.
    /// </summary>
    public sealed class UserInviteRoot : ServiceReply<bool?>;

    public sealed class UserLogoffRoot : ServiceReply<bool?>;

    public sealed class GameRankRoot : ServiceReply<GameRankData>;

    public sealed class GameRankData
    {
        public string? beat_rate;
        public int last_score;
        public bool new_record;
        public int rank;
    }

    /// <summary>
    /// A null list, an empty one or one such as [entry, null] makes the reply ignored, and
    /// Route.Handle then calls neither the success nor the failure callback.
    /// </summary>
    public sealed class GameRankUserRoot : ServiceReply<GameRankUserData>
    {
        /// <summary>The list holds the score ranking and then the level ranking.</summary>
        internal override bool IsIgnored => data?.rank_list is not [not null, not null, ..];
    }

    public sealed class GameRankUserData
    {
        public List<Rank_listItem?>? rank_list;
        public string? user_name;
    }

    public sealed class Rank_listItem
    {
        public int rank;
        public string? rank_type;
        public int score;
    }
}
