/*
 * Covers the page viewer from HTML text to taps and scrolling. PageReader is tested alone on
 * markup, while the link and failure tests run a WebView on a headless stage against a
 * LoopbackServer whose pages are made in memory. Open loads and shows the view, and Texts reads
 * back what the screen then holds.
 */
using System.Text;
using Nightingale.Engine.UI;

namespace Nightingale.Platform.Tests;

public sealed class WebViewTests
{
    [Theory]
    [InlineData("<title>t</title><h1>A</h1><h3>B</h3>c <b>d</b>\n e<br>f &lt;", "Title A|Heading B|Paragraph c d e\nf <")]
    [InlineData("<p>夜莺，\n  歌唱<script>if (a<b) x('</p>')</script><style>p{}</style>", "Paragraph 夜莺，歌唱")]
    [InlineData("<ol><li><p>a</p><ul><li>b</ul><li>c</ol>", "ListItem1 a|ListItem b|ListItem2 c")]
    [InlineData(
        "<p>see <a href=x>this</a></p><p><a href=y>only</a><p><a href=#top>up</a>",
        "Paragraph see this|Link this>x|Link only>y|Paragraph up")]
    [InlineData("</li></ol></a><a href=x><p><", "Link <>x")]
    public void HtmlBecomesBlocks(string html, string expected)
    {
        // The number format # prints nothing for zero, so only numbered list items carry a number,
        // and the trailing > goes when a block has no target. A first numbered item thus reads
        // "ListItem1 a".
        var blocks = PageReader.Read(html).Select(block => $"{block.Kind}{block.Number:#} {block.Text}>{block.Target}".TrimEnd('>'));

        Assert.Equal(expected, string.Join('|', blocks));
    }

    [Fact]
    public void TheFontHasEveryCharacterOfTheShippedPages()
    {
        using var stage = new TestStage();
        var text = string.Concat(Directory.GetFiles(Repository.PathOf("content/pages")).Select(File.ReadAllText));

        // Control characters such as line breaks need no glyph. Joining the missing characters
        // makes a failure show which ones they are.
        Assert.Equal("", string.Concat(text.Where(letter => !char.IsControl(letter) && !Font.Default.Has(letter))));
    }

    [Fact]
    public void LinksAreFollowedByTheirKindAndAPageScrolls()
    {
        using var stage = new TestStage();
        using var server = new LoopbackServer();
        // The link to b.html has to stay last, because following it replaces the page whose link
        // positions are being tapped.
        string[] links = ["game://share", "file:///etc/passwd", "javascript:share()", "https://example.test/", "b.html"];
        server.Files["/a.html"] = Encoding.UTF8.GetBytes(string.Concat(links.Select(link => $"<p><a href='{link}'>go</a>")));
        server.Files["/b.html"] = Encoding.UTF8.GetBytes(string.Concat(Enumerable.Range(1, 20).Select(line => $"<p>line {line}")));
        var messages = new List<string>();
        var view = Open(stage, $"{server.Origin}/a.html");
        view.MessageSent += (_, message) => messages.Add(message);

        ScreenQuery.Targets().ForEach(link => stage.Tap(link.Point));
        stage.Step(3);
        Assert.Equal(["game://share"], messages);
        Assert.Equal([new Uri("https://example.test/")], stage.Host.OpenedLinks);
        Assert.DoesNotContain("line 20", Texts());

        // The last of the twenty lines starts outside the view, and dragging towards larger y
        // brings it in.
        stage.Drag(new Vector2(500, 900), new Vector2(500, 1800));
        Assert.Contains("line 20", Texts());

        view.Hide(0.4f);
        stage.Run(0.5);
        Assert.Empty(Texts());
        // A hidden view must also stop claiming pointers over the area it covered.
        Assert.False(PointerRouter.IsOverUI(new Vector2(500, 1200)));
    }

    [Theory]
    [InlineData("/absent.html")]
    [InlineData("/huge.html")]
    public void AFailedLoadSaysSo(string path)
    {
        using var stage = new TestStage();
        using var server = new LoopbackServer();
        // These 1,048,576 bytes are served whole with status 200, so it is the view that turns
        // them down, whereas the absent page fails with a 404.
        server.Files["/huge.html"] = new byte[1 << 20];
        Open(stage, server.Origin + path);

        Assert.Equal(["页面加载失败，请稍后再试。"], Texts());
    }

    private static List<string> Texts() => ScreenQuery.Texts().ConvertAll(text => text.Text);

    private static WebView Open(TestStage stage, string address)
    {
        var view = new Node("Owner").Add<WebView>();
        view.Area = new Rect(0, 200, 1080, 900);
        view.Load(address);
        view.Show(0.4f);
        stage.Run(0.5);
        return view;
    }
}
