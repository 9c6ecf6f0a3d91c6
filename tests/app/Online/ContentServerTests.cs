using Quorvantis.App;
using Quorvantis.Framework.Content;

namespace Nightingale.App.Tests.Online;

public sealed class ContentServerTests : IDisposable
{
    private readonly TestStage m_stage = new(AppContext.BaseDirectory);
    private readonly LoopbackServer m_server = new();

    public void Dispose()
    {
        m_stage.Dispose();
        m_server.Dispose();
    }

    [Theory]
    [InlineData("/cdn")]
    [InlineData("/cdn/")]
    public void TheVersionListIsFetchedFromUnderTheServerWithOrWithoutItsFinalSlash(string path)
    {
        m_stage.Settings["contentUrl"] = m_server.Origin + path;

        Game.Launch();
        m_stage.RunUntil(() => m_server.Requests.Count > 0, withinSeconds: 30);

        Assert.Equal($"/cdn/{Assets.GetPlatformForAssetBundles()}/{Assets.Versions}", m_server.Requests[0].Url.AbsolutePath);
    }
}
