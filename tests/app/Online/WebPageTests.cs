using Nightingale.Platform;
using Quorvantis.App;
using Quorvantis.Framework.UI;
using static Nightingale.App.Tests.Online.OnlineStage;

namespace Nightingale.App.Tests.Online;

public sealed class WebPageTests : IDisposable
{
    private readonly OnlineStage m_stage = new OnlineStage().Boot();

    private static H5Mgr Pages => H5Mgr.Instance;

    public void Dispose() => m_stage.Dispose();

    [Fact]
    public void EveryPageLoads()
    {
        (Action Open, string Words)[] pages =
        [
            (Pages.OpenJiesuan, "结算说明"), (Pages.OpenKefu, "帮助与客服"), (Pages.OpenYunzhanghu, "不提供云账户"),
            (Pages.OpenZhuxiao, "注销账号"), (Pages.OpenTixian, "提现记录"), (Pages.OpenYonghu, "夜莺KTV用户协议"),
            (Pages.OpenYinsi, "夜莺KTV隐私政策"), (Pages.OpenReviewPage, "谢谢你"), (Pages.OpenMoreGames, "不妨试试"),
        ];
        foreach (var (open, words) in pages)
        {
            open();
            m_stage.RunUntil(() => Shows(words), withinSeconds: 1);
        }

        Assert.Empty(m_stage.Errors);
    }

    [Fact]
    public void TheBackKeyAnswersADialogFirstAndThenClosesThePageWithItsFrame()
    {
        Pages.OpenYinsi();
        m_stage.Run(1);
        MessageBox.Show("提示", "你好");
        m_stage.Run(0.5);
        m_stage.Press(Key.Escape);
        m_stage.Run(0.5);
        Assert.True(Shows("夜莺KTV隐私政策"));

        m_stage.Press(Key.Escape);
        m_stage.Run(0.5);
        Assert.False(Shows("夜莺KTV隐私政策"));
        Assert.Null(UIManager.GetUI<XieyiWindow>());
    }

    [Theory]
    [InlineData(null, "已保存到")]
    [InlineData("Temp", "分享失败")]
    [InlineData("Shared", "分享失败")]
    public void TheRankPageComesBackAfterSharing(string? blockedFolder, string notice)
    {
        if (blockedFolder is not null)
        {
            File.WriteAllText(Path.Combine(m_stage.DataFolder, blockedFolder), "a file where the folder should be");
        }

        HTTPNetMgr.Instance.ShowGameRankWebsite();
        m_stage.Run(1);
        Assert.Equal(new Rect(90, 417, 900, 1435), Pages.View!.Area);
        m_stage.Tap("Sheet/Link");
        m_stage.Run(1);

        Assert.True(Shows(notice) && Shows("我的最好成绩"));
        Assert.False(Shows("我的KTV开张啦"));
        if (blockedFolder is null)
        {
            var file = Directory.GetFiles(Path.Combine(m_stage.DataFolder, "Shared")).Single();
            var underThePage = Texture.Decode("shared", File.ReadAllBytes(file)).GetPixel(120, 120);
            Assert.True(underThePage.G < 0.2f, "The picture shows the dark cover, not the page.");
        }
    }

    [Fact]
    public void ARankMessageIsPassedToTheFrameOpenATenthOfASecondLater()
    {
        Pages.OpenKefu();
        m_stage.Run(0.5);
        H5Mgr.RankScheme(Pages.View!, "share");
        UIManager.OpenUIWindow<WebBroserWindow>(null, "");
        m_stage.Run(1);

        Assert.True(Shows("已保存到"));
    }

    [Fact]
    public void ConfiguredAddressesOpenOutsideTheGame()
    {
        m_stage.Settings["moreGamesUrl"] = "https://example.test/games";
        m_stage.Settings["storeHost"] = "store.test";
        StoreApps.EntryFolders = [m_stage.DataFolder];
        Pages.OpenMoreGames();
        Assert.False(AppBoot.Review.ReviewInTaptap_android("7"));
        File.WriteAllText(Path.Combine(m_stage.DataFolder, "com.taptap.desktop"), "");
        Assert.True(AppBoot.Review.ReviewInTaptap_android("7&x"));

        Assert.Equal(
            ["https://example.test/games", "taptap://store.test/app?tab_name=review&app_id=7%26x"],
            m_stage.Host.OpenedLinks.Select(link => link.AbsoluteUri));
        Assert.Null(Pages.View);
    }
}
