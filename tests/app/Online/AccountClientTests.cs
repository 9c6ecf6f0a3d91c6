using Nightingale.Platform;
using Quorvantis.App;
using Quorvantis.Framework;
using static Nightingale.App.Tests.Online.OnlineStage;

namespace Nightingale.App.Tests.Online;

public sealed class AccountClientTests : IDisposable
{
    private const string Login = "/quarrion/api/login/visitor";

    private readonly OnlineStage m_stage = new();
    private readonly List<string> m_calls = [];

    private static HTTPNetMgr Client => HTTPNetMgr.Instance;

    public void Dispose() => m_stage.Dispose();

    [Fact]
    public void AQueryIsSignedBeforeItIsEncoded()
    {
        m_stage.Settings["appSecret"] = "secret";
        var map = new SortedDictionary<string, string>(StringComparer.Ordinal) { ["root"] = "0", ["open_uid"] = "", ["a"] = "夜 +~" };

        Assert.Equal(
            "a=%E5%A4%9C%20%2B~&app_sign=962BDE58C19FB3C58878127287B4C269&open_uid=&root=0",
            HTTPNetMgr.GetParams(HTTPNetMgr.AddMapSign(map)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void StartUpLogsInAndFetchesTheAccount(bool overSocket)
    {
        if (!overSocket)
        {
            m_stage.Settings["switchUrl"] = m_stage.Settings["accountUrl"] = "";
        }

        m_stage.Boot().Run(6);

        var account = NetData.Instance;
        Assert.True(account.IsLogin && RunFlags.Get("BRANNOC_LOGIN"));
        Assert.Equal((account.OpenUid, $"{account.Uid}"), (AppBoot.DataRecord.GetString("open_uid"), AppBoot.DataRecord.GetString("uid")));
        Assert.NotEmpty(account.InviteCode);
        Assert.Equal(account.NickName, Node("USERRANKINFO_USERNAME"));
        Assert.Equal(overSocket ? 4 : 0, m_stage.Sent("/quarrion/").Count);
        Assert.Empty(m_stage.Errors);

        Assert.Equal($"{account.Uid}", Client._uid);
        Assert.Matches("^[0-9A-F]{32}$", Client._appSign);
        if (overSocket)
        {
            Assert.Contains($"&app_sign={Client._appSign}&app_ts={Client._appTs}&", m_stage.Sent("/quarrion/")[^1].Url.Query);
        }

        string[] kept = [Client._uid, Client._appSign, Client._appTs];
        Assert.DoesNotContain(m_stage.Log, line => kept.Any(value => line.Text.Contains(value, StringComparison.Ordinal)));
    }

    [Fact]
    public void RequestsHaveTheAgreedShape()
    {
        m_stage.Boot();
        Client.SendUserInviteRequest("a b&c", Note("invited"), Note("not invited"));
        m_stage.Step(3);
        Client.UploadBestScore(5, 70, HTTPNetMgr.ScoreType.level, Note("uploaded"), Note("not uploaded"));
        m_stage.Step(3);
        Client.SendGameRankUserRequest(null, null);
        m_stage.Step(3);
        Client.SendUserLogoffRequest(Note("logged off"), Note("not logged off"));
        m_stage.Step(3);

        Assert.Equal(["not invited", "uploaded", "logged off"], m_calls);
        Assert.True(Shows("没有找到这个邀请码") && RunFlags.Get("GameScore.Isupdate"));
        Assert.Equal(("70", "1", "0"), (Node("USERRANKINFO_LVSCORE"), Node("USERRANKINFO_LVRANK"), Node("USERRANKINFO_SCORE")));

        // Noon at UTC+8, sent as if it were noon at UTC.
        var invite = m_stage.Sent("/user/invite?").Single();
        Assert.Matches(
            @"^\?app_key=\d{8}&app_sign=[0-9A-F]{32}&app_ts=176761440\d&channel=desktop&dev_mode=0&device_id=\w{32}"
            + @"&invite_code=a%20b%26c&open_uid=\w+&root=0&sim_count=0&simulator=0&up=ANDROID&ver_code=\d+&ver_name=[\d.]+$",
            invite.Url.Query);
        Assert.Equal(("POST", ""), (invite.Method, invite.Text));
        Assert.Matches(@"^dunmere\([^();]+;[^()]+;[^();]+\)$", invite.Headers["User-Agent"]);
        Assert.Contains("&reason=userdid&root=", m_stage.Sent("/user/logoff?").Single().Url.Query);
        var upload = m_stage.Sent("/game/rank?").Single();
        Assert.Equal("application/json", upload.Headers["Content-Type"]);
        Assert.Matches("""^{"end_time":176761440\d,"rank_type":"level","score":70,"start_time":5}$""", upload.Text);
    }

    [Theory]
    [InlineData("http error", false)]
    [InlineData("wrong secret", false)]
    [InlineData("no data", false)]
    [InlineData("garbage", true)]
    [InlineData("oversized", true)]
    [InlineData("cut", true)]
    [InlineData("stalled", true)]
    public void ALoginThatFailsTwiceEndsInTheNetworkBox(string fault, bool waitsForTheTimeOut)
    {
        var secret = m_stage.Settings["appSecret"] += fault == "wrong secret" ? "x" : "";
        Func<WireAnswer, WireAnswer> spoil = proper => fault switch
        {
            "http error" => proper with { Status = 503 },
            "no data" => proper with { Body = """{"status":1000}"""u8.ToArray() },
            "garbage" => proper with { Body = [0xFF, 0, (byte)'{'] },
            "oversized" => proper with { Body = [.. proper.Body, .. Enumerable.Repeat((byte)' ', 1 << 20)] },
            "cut" => proper with { CutAfter = 10 },
            "stalled" => proper with { StallAfter = 10 },
            _ => proper,
        };
        m_stage.Services.Server.Script(Login, spoil, spoil);

        m_stage.Boot();
        Assert.Equal(waitsForTheTimeOut ? 1 : 2, m_stage.Sent(Login).Count);
        AppBoot.Instance.GameSpeed = 10;
        m_stage.RunUntil(() => Shows("请尝试重启。"), withinSeconds: 1.5);
        Client.SendUserInfoRequest(Note("answered"), Note("refused"));

        Assert.Equal(["refused"], m_calls);
        Assert.Equal(2, m_stage.Sent(Login).Count);
        Assert.DoesNotContain(m_stage.Log, line => line.Text.Contains(secret, StringComparison.Ordinal));
    }

    [Fact]
    public void AReplyAfterItsTimeOutIsStillHandled()
    {
        using var release = new ManualResetEventSlim();
        m_stage.Boot().Services.Intercept = _ => release.Wait(TimeSpan.FromMinutes(1)) ? null : ServiceAnswer.NotFound;
        AppBoot.Instance.GameSpeed = 50;
        Client.SendUserInfoRequest(Note("answered"), Note("timed out"));
        m_stage.RunUntil(() => m_calls.Count == 1);
        release.Set();
        m_stage.RunUntil(() => m_calls.Count == 2);

        Assert.Equal(["timed out", "answered"], m_calls);
    }

    [Fact]
    public void AnAcceptedInvitationIsBoundUntilTheServerSaysOtherwise()
    {
        m_stage.Answer("/invite?", Success("true"));
        m_stage.Boot();
        Client.SendUserInviteRequest("friend", () => m_calls.Add($"bound: {NetData.Instance.IsBindInviteCode}"), null);
        m_stage.Step(4);

        Assert.Equal(["bound: True"], m_calls);
        Assert.False(NetData.Instance.IsBindInviteCode);
    }

    [Fact]
    public void AShortRankListAndASilentLogOffReachNoCallback()
    {
        m_stage.Answer("/rank/user?", Success("""{"user_name":"别人","rank_list":[{"rank":1}]}"""));
        m_stage.Answer("/logoff?", ServiceAnswer.Json("<html>"));
        m_stage.Boot();
        Client.SendGameRankUserRequest(Note("ranked"), Note("not ranked"));
        Client.SendUserLogoffRequest(Note("logged off"), Note("not logged off"));
        m_stage.Run(6);

        Assert.Empty(m_calls);
        Assert.Null(AppBoot.DataNode.GetNode("USERRANKINFO_USERNAME"));
    }

    [Theory]
    [InlineData(0, "https://example.test/new", "Ok", true, true)]
    [InlineData(0, "file:///bin/sh", "Ok", false, true)]
    [InlineData(0, "https://example.test/new", "No", false, false)]
    [InlineData(1, "https://example.test/new", "No", false, true)]
    public void TheUpdateDialogOpensOnlyWebLinksAndQuits(int forced, string link, string button, bool opens, bool quits)
    {
        m_stage.Answer("/version/check?", Success($$"""{"update_flag":true,"force_flag":{{forced}},"ver_link":"{{link}}"}"""));
        m_stage.Boot().Tap($"Buttons/{button}");
        Assert.False(Stage.QuitRequested);
        m_stage.Run(3.2);

        Assert.Equal(opens ? [new Uri(link)] : [], m_stage.Host.OpenedLinks);
        Assert.Equal(quits, Stage.QuitRequested);
    }

    [Fact]
    public void EachVersionCheckForgetsTheLastWhileItsDialogKeepsItsOwn()
    {
        m_stage.Answer("/version/check?", Success("""{"update_flag":true,"force_flag":1,"ver_link":"https://example.test/new"}"""));
        m_stage.Boot();
        Assert.Equal((true, true, "https://example.test/new"), (Client.isNeedUpdate, Client.isForceUpdate, Client.updateLink));

        m_stage.Answer("/version/check?", Success("""{"update_flag":false,"force_flag":1,"ver_link":"https://example.test/newer"}"""));
        Client.SendVersionCheckRequest(Note("checked"), null);
        m_stage.RunUntil(() => m_calls.Count == 1);
        Assert.Equal((false, false, ""), (Client.isNeedUpdate, Client.isForceUpdate, Client.updateLink));

        m_stage.Tap("Buttons/No");
        m_stage.Run(3.2);
        Assert.True(Stage.QuitRequested);
    }

    private static string? Node(string path) => AppBoot.DataNode.GetData<VarString>(path)?.Value;

    private Action Note(string call) => () => m_calls.Add(call);
}
