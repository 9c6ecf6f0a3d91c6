/*
 * Builds, signs and sends the account requests, and sorts their answers into success and failure.
 * Send copies the common parameters with a fresh time stamp, adds the request's own parameter,
 * signs the map and turns it into the query string. A Route then passes the query to its
 * TimedRequest and handles the reply. InitCommonParams must run before the first request, since it
 * fills the map that each one copies.
 */
using System.Text;
using Nightingale.Platform;

namespace Quorvantis.App;

// How every request is signed and sent.
public sealed partial class HTTPNetMgr
{
    private readonly Dictionary<string, string> m_common = [];

    /// <summary>The time stamp of the latest request. Like the signature and the uid, it is never logged.</summary>
    internal string _appTs { get; private set; } = "";

    internal string _appSign { get; private set; } = "";

    /// <summary>The account's numeric id after the login, as text.</summary>
    internal string _uid { get; private set; } = "";

    /// <summary>The local wall clock read as if it were UTC, which is what the server expects.</summary>
    public static long GetCurrentTime() => (long)(Clock.Now.DateTime - DateTime.UnixEpoch).TotalSeconds;

    public static string GetCurrentTimeStamp() => Text(GetCurrentTime());

    public static string GetPlatformUp() => "ANDROID";

    /// <summary>
    /// Joins keys and raw values in the map's order without separators, then hashes that text with
    /// the secret appended: a=1 and b=2 give "a1b2" plus the secret. The order is part of the
    /// result, which is why GetCommonMap sorts ordinally and not by culture.
    /// </summary>
    public static string GetSign(SortedDictionary<string, string> map, string secret) =>
        Encrypt.Md532(string.Concat(map.Select(pair => pair.Key + pair.Value)) + secret);

    /// <summary>
    /// Changes the map it is given and returns that same map. It must not hold an app_sign yet,
    /// because the old signature would become part of the signed text.
    /// </summary>
    public static SortedDictionary<string, string> AddMapSign(SortedDictionary<string, string> map)
    {
        map["app_sign"] = GetSign(map, ServiceKeys.FromSettings().AppSecret);
        return map;
    }

    /// <summary>
    /// Escapes the values but not the keys, so "x y" under the key a becomes a=x%20y. Signing comes
    /// earlier and uses the unescaped values.
    /// </summary>
    public static string GetParams(SortedDictionary<string, string> map) =>
        string.Join('&', map.Select(pair => $"{pair.Key}={Uri.EscapeDataString(pair.Value)}"));

    public static void RefreshUserAgentInfo() => Http.UserAgent = UserAgent.For("dunmere");

    /// <summary>Empty before the login.</summary>
    public string GetOpenUid() => m_common["open_uid"];

    public SortedDictionary<string, string> GetCommonMap()
    {
        _appTs = GetCurrentTimeStamp();
        // A copy for each request, so its own parameter and signature never reach m_common.
        return new(m_common, StringComparer.Ordinal) { ["app_ts"] = _appTs };
    }

    public void InitCommonParams()
    {
        m_common["app_key"] = ServiceKeys.FromSettings().AppKey;
        m_common["ver_name"] = AppConfig.Instance.MainVersion;
        m_common["ver_code"] = Text(AppConfig.Instance.VersionCode);
        m_common["channel"] = SDKTools.Instance.GetChannelID();
        m_common["device_id"] = SDKTools.Instance.GetDeviceID();
        m_common["up"] = GetPlatformUp();
        // Drops the identity of an earlier login; OnLoginVisitorSuccess puts the new one in.
        m_common["open_uid"] = "";
        (_uid, _appTs, _appSign) = ("", "", "");
        RefreshCommonParams();
    }

    /// <summary>
    /// Overwrites the device values in m_common. Requests built from then on carry them, while a
    /// map already copied keeps the old ones.
    /// </summary>
    public void RefreshCommonParams()
    {
        var device = SDKTools.Instance;
        m_common["root"] = device.GetIsDeviceRooted() ? "1" : "0";
        m_common["dev_mode"] = device.GetIsDevMode() ? "1" : "0";
        m_common["simulator"] = device.GetIsEmulator() ? "1" : "0";
        m_common["sim_count"] = Text(device.GetSimCardNum());
    }

    private static string Text(long number) => number.ToString(CultureInfo.InvariantCulture);

    private void RefreshDeviceInfo()
    {
        RefreshUserAgentInfo();
        RefreshCommonParams();
    }

    private void Send<TReply>(Route route, Action<TReply>? effects, (string Key, string Value)? own = null, string? json = null)
        where TReply : ServiceReply
    {
        var map = GetCommonMap();
        // Matches only when a parameter was given. It has to enter the map before the signing
        // below, which covers all entries.
        if (own is var (key, value))
        {
            map[key] = value;
        }

        _appSign = AddMapSign(map)["app_sign"];
        // The route's path already ends in a question mark, so the parameters follow directly. A
        // POST without JSON gets an empty body, any other request none.
        var query = new HttpQuery(HTTP_BASE_URL + route.Path + GetParams(map))
        {
            Body = route.IsPost ? Encoding.UTF8.GetBytes(json ?? "") : null,
        };
        if (json is not null)
        {
            query.Headers["Content-Type"] = "application/json";
        }

        route.Send(query, effects);
    }

    /// <summary>One kind of request, with the callbacks of the latest that was sent.</summary>
    private sealed class Route(string path)
    {
        private readonly TimedRequest m_request = new();
        private Action? m_onSuccess;
        private Action? m_onFail;

        public string Path { get; } = path;

        public bool IsPost { get; init; }

        /// <summary>
        /// When false, Send passes no time-out handler, so neither FailureEffects nor the caller's
        /// failure callback runs on a time-out.
        /// </summary>
        public bool FailsOnTimeOut { get; init; } = true;

        /// <summary>Whether the player sees the server's message, whatever the status.</summary>
        public bool ShowsMessage { get; init; }

        public Action? FailureEffects { get; init; }

        /// <summary>
        /// The callbacks are read when an answer is handled, not captured at sending, so a second
        /// call replaces them even for a request still under way.
        /// </summary>
        public Route With(Action? onSuccess, Action? onFail)
        {
            (m_onSuccess, m_onFail) = (onSuccess, onFail);
            return this;
        }

        public void Send<TReply>(HttpQuery query, Action<TReply>? effects)
            where TReply : ServiceReply =>
            m_request.Send<TReply>(query, reply => Handle(reply, effects), Fail, FailsOnTimeOut ? Fail : null);

        private void Handle<TReply>(TReply reply, Action<TReply>? effects)
            where TReply : ServiceReply
        {
            if (ShowsMessage && !string.IsNullOrEmpty(reply.desc))
            {
                Toast.Show(reply.desc);
            }

            if (!reply.IsSuccess)
            {
                Fail();
            }
            else if (!reply.IsIgnored)
            {
                // The effects come first, so the caller's callback finds NetData and the flags
                // already updated.
                effects?.Invoke(reply);
                m_onSuccess?.Invoke();
            }
        }

        /// <summary>
        /// FailureEffects runs first: after a failed login the player is already marked as logged
        /// out when the caller's callback starts a retry.
        /// </summary>
        private void Fail()
        {
            FailureEffects?.Invoke();
            m_onFail?.Invoke();
        }
    }
}
