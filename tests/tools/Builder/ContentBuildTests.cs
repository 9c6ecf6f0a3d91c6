/*
 * Builds a sample content tree and checks the output from the game's side as well as the builder's
 * reports. SampleContent holds the sources and options: a test edits them, calls Build and gets an
 * exit code with a report. Successful output is loaded through a TestStage or compared byte by
 * byte, while failing builds must name the source file and line. TheOneFault serves the tests that
 * expect a single fault.
 */
using Nightingale.Engine.UI;
using Quorvantis.Framework;
using Quorvantis.Framework.Content;
using Quorvantis.Framework.TableConfig;

namespace Nightingale.Tools.Tests.Builder;

public sealed class ContentBuildTests : IDisposable
{
    private readonly SampleContent m_content = new();

    public void Dispose() => m_content.Dispose();

    [Fact]
    public void TheGameLoadsWhatWasBuilt()
    {
        Assert.Equal((0, ""), m_content.Build());
        // The build output takes the place of the shipped folder, so the stage loads just what was
        // built.
        using var stage = new TestStage(m_content.Options.Output);
        // The splash has to load before Assets is initialized, as a built-in asset.
        Assert.NotNull(BuiltIn.Load<Node>("UI/Splash")!.Require<Picture>().Sprite);

        // Starting with a text that is not null makes RunUntil wait for the callback. An
        // initialization error also keeps it waiting, so the test then ends in a timeout.
        string? error = "not finished";
        Assets.Initialize(result => error = result);
        stage.RunUntil(() => error is null);

        // The layout reaches the sprite only through a template, so this needs its dependencies listed transitively.
        var layout = (Node)Assets.LoadAsset(FrameworkConstant.AssetPath.GetUI("ShopWindow"), typeof(Node)).asset!;
        var coin = layout.Find("Btn_buy")!.Require<Toggle>().Mark!.Require<Picture>().Sprite!;
        Assert.Equal(new Rect(-10, -10, 40, 40), coin.Bounds);
        // The sprite's source rectangle and GetPixel count rows from opposite edges, hence the
        // height minus y.
        Assert.Equal(Color.Red, coin.Texture.GetPixel((int)coin.Source.Center.X, coin.Texture.Height - (int)coin.Source.Center.Y));

        var request = Assets.LoadAsset("Assets/Res/AssetBundle/FileBundle/TableConfig/table_json_config.asset", typeof(TableJsonConfig));
        // The table's body is still encrypted in the asset. Decrypted, it must be a JSON row in
        // which Id is a number and the line break and quotes of the text are escaped.
        var body = TableText.BodyOf(Assert.Single(((TableJsonConfig)request.asset!).ConfigTextAssets));
        Assert.Equal(
            """{"Id":1,"Key":"Greeting","Value":"你好,\n\"老板\""}""",
            Encrypt.UnAesStr(body, "a sample table key", "a sample table iv"));
        Assert.Equal("1.2.3", Assets.currentVersions.ver);
        Assert.Empty(stage.Errors);
    }

    [Fact]
    public void OutputDependsOnlyOnTheSourcesAndAnEditTouchesOnlyItsBundle()
    {
        // A second sample in another folder gets a plain first build, so equal output shows that
        // neither the location nor earlier builds leave a trace.
        using var elsewhere = new SampleContent();
        elsewhere.Build();
        // This template is built once and then deleted, so the following build has to remove what
        // it left behind.
        m_content.Write("templates/Gone.xml", "<Node/>");
        m_content.Build();
        File.Delete(m_content.PathOf("templates/Gone.xml"));
        m_content.Build();
        var before = m_content.Output();
        Assert.Equal(elsewhere.Output(), before);

        m_content.Write("templates/Reward.xml", "<Coin name='Prize'/>");
        m_content.Build();

        // Looking each file up in the earlier output also fails the test if the edit brought in a
        // new file.
        var changed = m_content.Output().Where(file => !file.Value.SequenceEqual(before[file.Key]));
        // Besides the edited template's own bundle, the two files that describe the output change
        // with it.
        Assert.Equal(
            ["checksums.txt", "templates-reward.bundle", "versions.bundle"],
            changed.Select(file => Path.GetFileName(file.Key)).Order());
    }

    [Fact]
    public void AServerFolderHoldsEveryListedBundleForEachPlatform()
    {
        var server = Path.Combine(m_content.Options.Work, "site");
        m_content.Options = m_content.Options with { Server = server, Version = "2.0" };
        m_content.Build();

        var list = Versions.Parse(File.ReadAllBytes(Path.Combine(server, "Windows", "versions.bundle")));
        Assert.Equal("2.0", list.ver);
        Assert.Equal(4, list.GetFiles("all").Count);
        // The lengths come from the Windows list but are compared with the Linux folder, so both
        // platforms must hold the same bundles.
        Assert.All(list.bundles, bundle => Assert.Equal(bundle.len, new FileInfo(Path.Combine(server, "Linux", bundle.name)).Length));
    }

    /// <summary>
    /// The cases lie at the edges of the accepted form: from two to four parts, digits only,
    /// without signs or spaces, and no part too large.
    /// </summary>
    [Theory]
    [InlineData("1.2", true)]
    [InlineData("0.1.2.3", true)]
    [InlineData("1.+0.1", false)]
    [InlineData("1.-0", false)]
    [InlineData(" 1.2", false)]
    [InlineData("1", false)]
    [InlineData("1.2.3.4.5", false)]
    [InlineData("1.99999999999", false)]
    public void TheBuilderRefusesExactlyTheVersionsThatTheGameRefuses(string version, bool sound)
    {
        m_content.Options = m_content.Options with { Version = version };

        var (exitCode, report) = m_content.Build();

        // The game's answer is found by writing a version list with this version and parsing it
        // again; an exception counts as a refusal. The builder's exit code must agree with it.
        Assert.Equal(sound, Record.Exception(() => Versions.Parse(new Versions { ver = version }.ToBytes())) is null);
        Assert.Equal(sound ? 0 : 1, exitCode);
        // The version comes from the options here, yet a refusal is reported at the first line of
        // version.txt.
        Assert.StartsWith(sound ? "" : $"{m_content.PathOf("version.txt")}(1): error: '{version}' is not", report);
    }

    [Theory]
    [InlineData("templates/Bad.xml", "<Node>\n<Coin colour='red'/></Node>", "colour")]
    [InlineData("templates/Bad.xml", "<Node>\n<Picture sprite='ui/gone'/></Node>", "no Sprite 'ui/gone'")]
    [InlineData("templates/Bad.xml", "<Node>\n<Label text='𠀀'/></Node>", "U+20000")]
    [InlineData("templates/Bad.xml", "<Node>\n</Frame>", "does not match")]
    [InlineData("templates/Bad.xml", "<Node>\n<Toggle mark='@templates/Bad'/></Node>", "no template")]
    [InlineData("scenes/Main.xml", "\n<Node/>", "must be Scene")]
    [InlineData("library/kit.xml", "<Library><Define name='Coin'>\n<Picture sise='1'/></Define></Library>", "sise")]
    [InlineData("tables/ConstTableConfig.csv", "# Constants\nId,Kee\n", "no column 'Kee'")]
    [InlineData("tables/ConstTableConfig.csv", "Id,Key\none,A\n", "'one' is not")]
    [InlineData("tables/ConstTableConfig.csv", "Id,Key\n1,A,B\n", "3 cells")]
    [InlineData("tables/ConstTableConfig.csv", "Id,Key\n1,A\"B\n", "quote")]
    [InlineData("tables/ConstTableConfig.csv", "Id,Key\n1,𠀀\n", "U+20000")]
    [InlineData("tables/ConstTableConfig.csv", "Id,Value\n1,Assets/gone.asset\n", "no asset")]
    [InlineData("tables/UserAvatarTableConfig.csv", "Id,SpriteName\n0,gone\n", "no Sprite 'NewUI/cantmove/avatar/gone'")]
    [InlineData("tables/UserAvatarTableConfig.csv", "Id\n0\n", "SpriteName: there is no Sprite")]
    [InlineData("tables/AudioConstTableConfig.csv", "Id,Value\n0,gone.wav\n", "no SoundClip")]
    [InlineData("tables/StaffListTableConfig.csv", "Id,StaffTypeEnum,SkeletonPath\n0,cashier,gone\n", "no Rig 'rigs/gone'")]
    [InlineData("tables/NormalGuestTableConfig.csv", "Id,SkeletonPath\n0,templates/Reward\n", "no Rig 'templates/Reward'")]
    [InlineData("tables/tables.xml", "\n<TableJsonConfig preLoadTableConfig='GuideTableConfig'/>", "no GuideTableConfig.csv")]
    [InlineData("sound/effects/bad.score", "\nnonsense", "nonsense")]
    [InlineData("code/ShopWindow.cs", "\nBind(\"Btn_sell\");", "no node named 'Btn_sell'")]
    [InlineData("code/ShopWindow.cs", "\nBind(\"Btn_buy/Txt_price\");", "no node named 'Btn_buy/Txt_price'")]
    [InlineData("code/ShopWindow.cs", "\nBind(\"mask\");", "no node named 'mask'")]
    [InlineData("code/Toggle.cs", "\nBind(\"Image_mark\");", "Btn_buy' of the layout ShopWindow has no node named 'Image_mark'")]
    [InlineData("code/Other.cs", "\nShow($\"{(ok ? \"𠀀\" : \"\")}\");", "U+20000")]
    public void AFaultFailsTheBuildWithItsFileAndLine(string source, string text, string reason)
    {
        m_content.Write(source, text);

        var (exitCode, report) = m_content.Build();

        Assert.Equal(1, exitCode);
        Assert.StartsWith($"{m_content.PathOf(source)}(2): error: ", report);
        Assert.Contains(reason, report);
        // A failed build must not leave an output folder that could be taken for a finished one.
        Assert.False(Directory.Exists(m_content.Options.Output));
    }

    /// <summary>
    /// In each case "unlisted" stands on the second line. Around it are things that must raise
    /// nothing: listed names, calls inside comments or strings, and a name that is put together at
    /// run time. The conditional shows that both of its outcomes are checked.
    /// </summary>
    [Theory]
    [InlineData("Analytics.Count(\"listed\");\nAnalytics.CountInPlay(\"unlisted\", (\"roomIndex\", 1));")]
    [InlineData("Analytics.Count(\"listed\");\nAnalytics.Count(isAds ? \"listed\" : \"unlisted\");")]
    [InlineData("/* Analytics.Count(\"gone\") */ reports.CustomEventCount(\n\"unlisted\"); Show(\"Analytics.Count(\\\"gone\\\")\"); // Analytics.Count(\"gone\")")]
    [InlineData("Analytics.Count($\"hire_{kind}\");\nreports.CustomEventDailySingle(\"unlisted\", \"\", null);")]
    public void AnEventThatTheFilterTableLacksFailsTheBuildWhereItIsReported(string code)
    {
        // The table lists a single event, so the other literal name has no row.
        m_content.Write("tables/SensorDataTableConfig.csv", "Id,originName\n1,listed\n");
        m_content.Write("code/Venue.cs", code);

        Assert.StartsWith($"{m_content.PathOf("code/Venue.cs")}(2): error: The event 'unlisted' has no row", TheOneFault());
    }

    [Fact]
    public void AWindowWhosePageViewTheFilterTableLacksFailsTheBuildAtItsLayout()
    {
        // The sample's shop layout carries no window, so it needs no rows.
        m_content.Write("tables/SensorDataTableConfig.csv", "Id,originName\n1,ui_CompanyLogoWindow_start\n");
        m_content.Write("layouts/CompanyLogoWindow.xml", "<!-- The logo -->\n<Frame name='CompanyLogoWindow' with='CompanyLogoWindow'/>");

        Assert.StartsWith(
            $"{m_content.PathOf("layouts/CompanyLogoWindow.xml")}(2): error: The page view 'ui_CompanyLogoWindow_end'", TheOneFault());
    }

    /// <summary>
    /// A lenient build reports the missing sprite and the unknown element as warnings and still
    /// exits with 0. The Coin beside them must survive as the only child.
    /// </summary>
    [Fact]
    public void ALenientBuildWarnsAndKeepsWhatIsSound()
    {
        m_content.Write("builtin/UI/Splash.xml", "<Picture name='Kept' sprite='ui/gone'><Nothing/><Coin/></Picture>");
        m_content.Options = m_content.Options with { Lenient = true };

        var (exitCode, report) = m_content.Build();

        // Splitting the report at the word gives one piece more than it has occurrences, so two
        // warnings make three pieces.
        Assert.Equal((0, 2), (exitCode, report.Split("warning").Length - 1));
        using var stage = new TestStage(m_content.Options.Output);
        Assert.Single(BuiltIn.Load<Node>("UI/Splash")!.Children);
    }

    /// <summary>Builds, and answers the one line of the report of a build that failed.</summary>
    private string TheOneFault()
    {
        var (exitCode, report) = m_content.Build();
        Assert.Equal(1, exitCode);
        // Asserting a single line also proves that the names which are listed, or cannot be
        // checked, caused no fault of their own.
        return Assert.Single(report.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }
}
