/*
 * Runs the art stage on small SVG sheets and checks the atlas pages, the cache and the reported
 * faults. Write puts sheets and shared parts into a temporary art folder, and Build passes that
 * folder, a cache folder and m_faults to ArtStage. Both folders last for the whole test, so a
 * second Build meets the cache of the first.
 */
using Nightingale.ContentBuilder.Art;
using SkiaSharp;

namespace Nightingale.Tools.Tests.Art;

public sealed class ArtStageTests : IDisposable
{
    /// <summary>
    /// The origin lies 5 of 20 units from the left and 15 of 20 from the top of this view box,
    /// which is where the expected pivot of 0.25 and 0.75 comes from.
    /// </summary>
    private const string Tile = """<svg data-sprite="A/tile" viewBox="-5 -15 20 20"><use href="#tile"/></svg>""";
    /// <summary>
    /// The part refers to an id "theme" that it does not define, so the sheet or another definition
    /// decides its fill.
    /// </summary>
    private const string ThemedPart = """<defs><rect id="tile" x="-5" y="-15" width="20" height="20" fill="url(#theme)"/></defs>""";

    private readonly TempFolder m_folder = new();
    private readonly List<ArtFault> m_faults = [];

    public void Dispose() => m_folder.Dispose();

    [Fact]
    public void ASheetThemesSharedPartsAndTheirEdgesAreExtruded()
    {
        // Both files define "theme": the sheet's blue has to win over the red that comes with the
        // parts.
        Write("parts/shapes", ThemedPart + Theme("red"));
        Write("a", Theme("blue") + Tile);

        var page = Assert.Single(Build());
        var sprite = Assert.Single(page.Sprites);
        Assert.Equal((4, 4, 20, 20, 0.25f, 0.75f), (sprite.X, sprite.Y, sprite.Width, sprite.Height, sprite.PivotX, sprite.PivotY));
        using var pixels = SKBitmap.Decode(page.Png);
        // The sprite starts at 4, 4, so checking the entire page also proves that its edge colour
        // fills the margin around it.
        Assert.All(pixels.Pixels, pixel => Assert.Equal(SKColors.Blue, pixel));
    }

    [Fact]
    public void SpritesNeverOverlapAndBigOnesStandAlone()
    {
        // Widths run from 300 to 456 while heights fall from 500 to 383, so the packer gets
        // sprites of differing shapes.
        var small = Enumerable.Range(0, 40)
            .Select(i => $"""<svg data-sprite="A/{i}" viewBox="0 0 {300 + (i * 4)} {500 - (i * 3)}"/>""");
        var big = """<svg data-sprite="A/big" viewBox="0 0 2000 1200" data-density="0.5" data-slice="8 8 8 8"/>""";
        Write("a", string.Concat(small) + big);

        var pages = Build();
        Assert.Equal(41, pages.Sum(page => page.Sprites.Count));
        // A density of 0.5 turns 2000 by 1200 units into 1000 by 600 pixels and a slice of 8 into
        // 4. The page has just that size, so a big sprite gets no margin.
        Assert.Equal((1000, 600, 4f), (pages[^1].Width, pages[^1].Height, Assert.Single(pages[^1].Sprites).Slice[0]));
        foreach (var page in pages)
        {
            var places = page.Sprites.Select(sprite => SKRectI.Create(sprite.X, sprite.Y, sprite.Width, sprite.Height)).ToList();
            Assert.All(places, place => Assert.True(SKRectI.Create(page.Width, page.Height).Contains(place)));
            // Grown by 7 pixels on each side, a sprite may still meet only itself, which proves
            // the gap to its neighbours.
            Assert.All(places, place => Assert.Single(places, SKRectI.Inflate(place, 7, 7).IntersectsWith));
        }
    }

    [Fact]
    public void OnlyAChangeToWhatASheetUsesRedrawsIt()
    {
        Write("a", Tile);
        Write("parts/shapes", ThemedPart + Theme("red"));
        var red = Build()[0].Png;
        var cached = Assert.Single(Directory.GetFiles(m_folder.PathOf("cache")));
        // The old time serves as a mark: it survives only if the next build leaves the cached file
        // unwritten.
        File.SetLastWriteTimeUtc(cached, DateTime.UnixEpoch);

        Write("parts/unused", """<defs><g id="other"/></defs>""");
        Assert.Equal(red, Build()[0].Png);
        Assert.Equal(DateTime.UnixEpoch, File.GetLastWriteTimeUtc(cached));

        Write("parts/shapes", ThemedPart + Theme("blue"));
        Assert.NotEqual(red, Build()[0].Png);
        // The entry for the outdated drawing must be removed, not just left beside the new one.
        Assert.False(File.Exists(cached));
    }

    [Theory]
    [InlineData("""<use href="#gone"/>""", "no id 'gone'")]
    [InlineData("""<rect fill="url(#gone)"/>""", "no id 'gone'")]
    [InlineData("""<rect fill="var(--ink)"/>""", "currentColor")]
    [InlineData("""<g style="transform:scale(2)"/>""", "transform in a style")]
    [InlineData("""<text font-weight="400">a</text>""", "weight 700")]
    [InlineData("<text>𓀀</text>", "font lacks")]
    [InlineData("""<symbol id="s"/>""", "overflow")]
    [InlineData("""</svg><svg data-sprite="A/x" viewBox="0 0 1 1">""", "already in")]
    [InlineData("""</svg><svg data-sprite="../y" viewBox="0 0 1 1">""", "Folder/name")]
    [InlineData("""</svg><svg data-sprite="A/y" viewBox="0 0 9 9" data-slice="5 0 5 0">""", "does not fit")]
    [InlineData("<g>", "does not match")]
    public void ReportsEachFaultWithItsFileAndLineOnEveryBuild(string faulty, string reason)
    {
        Write("a", $"<svg data-sprite=\"A/x\" viewBox=\"0 0 8 8\">\n{faulty}</svg>");
        // The second build runs with whatever the first one cached, and must not lose the fault
        // because of it.
        for (var build = 0; build < 2; build++)
        {
            // Builds add to this list, so without clearing it the second round would find two
            // faults.
            m_faults.Clear();
            Build();
            var fault = Assert.Single(m_faults);
            Assert.Equal(("a.svg", 2), (Path.GetFileName(fault.File), fault.Line));
            Assert.Contains(reason, fault.Message);
        }
    }

    private static string Theme(string color) =>
        $"""<defs><linearGradient id="theme"><stop stop-color="{color}"/></linearGradient></defs>""";

    private void Write(string sheet, string body)
    {
        Directory.CreateDirectory(m_folder.PathOf("art/parts"));
        File.WriteAllText(m_folder.PathOf($"art/{sheet}.svg"), $"""<svg xmlns="http://www.w3.org/2000/svg">{body}</svg>""");
    }

    private List<AtlasPage> Build() => ArtStage.Build(
        m_folder.PathOf("art"), Repository.PathOf("content/fonts/NotoSansSC-Bold-subset.otf"), m_folder.PathOf("cache"), m_faults);
}
