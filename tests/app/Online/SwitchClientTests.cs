using Nightingale.Platform;
using Quorvantis.App;
using Quorvantis.Framework;
using static Nightingale.App.Tests.Online.OnlineStage;

namespace Nightingale.App.Tests.Online;

public sealed class SwitchClientTests : IDisposable
{
    private readonly OnlineStage m_stage = new();

    public void Dispose() => m_stage.Dispose();

    [Fact]
    public void TheThreeSwitchesAreAskedForAndApplied()
    {
        m_stage.Settings["channel"] = "a b";
        m_stage.Boot();

        var keys = m_stage.Services.Keys;
        Assert.Equal(
            $"/brannoc/api/app/config/v2/{keys.AppKey}/base/prod/?item_key=HTTP_URL&sign={Encrypt.Md532(keys.SwitchSign)}"
            + $"&version_code={AppConfig.Instance.VersionCode}&channel=a%20b",
            m_stage.Sent("=HTTP_URL").Single().Url.PathAndQuery);
        Assert.Equal($"{m_stage.Services.Server.Origin}/quarrion", HTTPNetMgr.Instance.HTTP_BASE_URL);
        Assert.Equal("local", AppBoot.DataRecord.GetString("appstore_code"));
        Assert.Equal(1, NetData.Instance.IsOpenFullModule);
    }

    [Theory]
    [InlineData("""{"HTTP_URL":{"current_url":"http://example.test/quarrion"}}""")]
    [InlineData("""{"HTTP_URL":{"current_url":"http://127.0.0.1@example.test/quarrion"}}""")]
    [InlineData("""{"HTTP_URL":{"current_url":"/etc/passwd"}}""")]
    [InlineData("""{"HTTP_URL":{"current_url":""}}""")]
    [InlineData("{}")]
    public void AnUnusableAccountAddressIsAFailure(string data)
    {
        m_stage.Answer("=HTTP_URL", Success(data));
        m_stage.Boot();

        Assert.Equal(["获取最新网址失败", "获取最新网址失败"], m_stage.Errors);
        Assert.True(Shows("请尝试重启。"));
        Assert.Null(HTTPNetMgr.Existing);
    }

    [Fact]
    public void WithoutANetworkEachSwitchTimesOutOnce()
    {
        m_stage.Services.Server.Dispose();
        Network.Simulated = Reachability.None;
        m_stage.Boot();
        Assert.Empty(m_stage.Errors);
        m_stage.Run(11);

        Assert.Equivalent(new List<string> { "获取最新网址失败", "获取 APPSTORE_CODE 失败", "获取模块开关失败" }, m_stage.Errors, strict: true);
        Assert.True(Shows("请尝试重启。"));
    }

    [Fact]
    public void TheServiceRefusesAWrongSign()
    {
        m_stage.Settings["switchSign"] = "another text";
        m_stage.Boot();

        Assert.Contains("获取模块开关失败", m_stage.Errors);
        Assert.Equal(0, NetData.Instance.IsOpenFullModule);
    }
}
