/*
 * Keeps at most one WebView over the game and hands other links to the browser. The Open methods
 * build an address and end in OpenUrlInternal, which destroys the old view before it makes the
 * next. Some pages first open a game window that frames them. Hiding keeps the view for TempShow,
 * while destroying clears it, after which hide and show do nothing. Messages from the rank page
 * come back through RankScheme to the window around it.
 */
using Nightingale.Platform;

namespace Quorvantis.App;

/// <summary>Shows web pages in the game, one at a time, and opens links outside it.</summary>
[MonoSingleton(MonoSingleton.FrameworkRoot + "/H5Mgr")]
public sealed class H5Mgr : TMonoSingleton<H5Mgr>
{
    private const float FadeSeconds = 0.4f;
    private const int TitleBand = 225;

    /// <summary>The current view, shown or hidden.</summary>
    public WebView? View { get; private set; }

    /// <summary>
    /// Read afresh for each page, and escaped so that an "&amp;" or "=" in a value cannot split the
    /// query.
    /// </summary>
    private static string AccountQuery =>
        $"open_uid={Uri.EscapeDataString(HTTPNetMgr.Instance.GetOpenUid())}"
        + $"&app_key={Uri.EscapeDataString(ServiceKeys.FromSettings().AppKey)}";

    public void OpenYinsi() => OpenFramed("隐私政策", Page("yinsi.html"));

    public void OpenYonghu() => OpenFramed("用户协议", Page("yonghu.html"));

    public void OpenJiesuan() => OpenPage(Page("jiesuan.html"));

    public void OpenKefu() => OpenPage(Page("kefu.html"));

    public void OpenYunzhanghu() => OpenPage(Page("yunzhanghu.html"));

    public void OpenZhuxiao() => OpenPage(Page("zhuxiao.html"));

    public void OpenTixian() => OpenPage(Page($"record.html?{AccountQuery}"));

    public void OpenReviewPage() => OpenConfigured("reviewUrl", "感谢支持", "review.html");

    public void OpenMoreGames() => OpenConfigured("moreGamesUrl", "更多游戏", "more-games.html");

    public void OpenRank()
    {
        const int Width = Screen.Width - 180;
        // Multiplies before dividing, since 1541 / 966 alone is 1 in whole numbers. A width of 900
        // gives 1435.
        const int Height = Width * 1541 / 966;
        UIManager.OpenUIWindow<WebBroserWindow>(null, "");
        var address = Page($"rank.html?{AccountQuery}&env=prod&ver=111&language=cn");
        // The left edge of 90 is half of the 180 taken from the width, which centres the page.
        // Each call makes a new view, so the handler is attached to it once.
        OpenUrlInternal(address, 90, 175 + ((Screen.Height - Height) / 2), Width, Height).MessageSent += RankScheme;
    }

    /// <summary>The rectangle is in screen pixels from the top left.</summary>
    public WebView OpenUrlInternal(string fullUrlAddress, float viewX, float viewY, float viewWidth, float viewHeight)
    {
        DestroyUrlInternal();
        View = Node.Add<WebView>();
        View.CloseRequested += DestroyUrlInternal;
        View.Area = new Rect(viewX, viewY, viewWidth, viewHeight);
        View.LoadingText = "加载中...";
        View.Load(fullUrlAddress);
        View.Show(FadeSeconds);
        return View;
    }

    public void CloseUrlInternal() => View?.Hide(FadeSeconds);

    public void TempHide() => CloseUrlInternal();

    public void TempShow() => View?.Show(FadeSeconds);

    public void DestroyUrlInternal()
    {
        View?.Destroy();
        View = null;
    }

    /// <summary>The address may come from a server, so nothing but http and https is opened.</summary>
    public static void OpenUrlExternal(string? fullUrlAddress)
    {
        if (!Links.Open(fullUrlAddress))
        {
            Log.Error("Cannot open a link: it is not an http or https address, or there is no browser.");
            Toast.Show("无法打开链接");
        }
    }

    /// <summary>
    /// Looks for the words anywhere in the message, with case counting. The two checks are
    /// independent, so a message with both words starts both actions.
    /// </summary>
    public static void RankScheme(WebView webView, string message)
    {
        Log.Error(message);
        Pass("share", frame => frame.OnClickShare());
        Pass("nameok", _ => WebBroserWindow.OnChangeName());

        void Pass(string word, Action<WebBroserWindow> action)
        {
            if (message.Contains(word, StringComparison.Ordinal))
            {
                AppBoot.Timer.Post2Real(_ => ActOnOpenFrame(action), 0.1f);
            }
        }
    }

    private static void ActOnOpenFrame(Action<WebBroserWindow> action)
    {
        // Checked when the timer fires, because the player may have closed the window since the
        // message came.
        if (UIManager.GetUI<WebBroserWindow>() is { IsOpen: true } frame)
        {
            action(frame);
        }
    }

    private static string Page(string name) => $"{ServiceOrigins.Web}/ktv/{name}";

    /// <summary>
    /// Starts below the title band and is shorter by the same amount, so the page ends at the
    /// bottom of the screen.
    /// </summary>
    private void OpenPage(string address) => OpenUrlInternal(address, 0, TitleBand, Screen.Width, Screen.Height - TitleBand);

    private void OpenFramed(string title, string address)
    {
        UIManager.OpenUIWindow<XieyiWindow>(null, title);
        OpenPage(address);
    }

    /// <summary>Opens the address that a setting holds or, without one, a page that ships with the game.</summary>
    private void OpenConfigured(string setting, string title, string shippedPage)
    {
        // A configured address opens outside the game and leaves the title unused. A missing or
        // empty one falls through to the shipped page.
        if (Settings.Get(setting) is { Length: > 0 } address)
        {
            OpenUrlExternal(address);
        }
        else
        {
            OpenFramed(title, $"{ServiceOrigins.ShippedPages}/ktv/{shippedPage}");
        }
    }
}
