/*
 * Writes a complete content folder into a temporary folder, so that a test can change one source,
 * build, and look at the exit code, the report and the output files. The sources lean on each
 * other: the layout names a template, the template uses the Coin define, and Coin shows the sprite
 * cut from the SVG. Renaming one of them means changing those that refer to it. Disposing of the
 * object disposes of the temporary folder.
 */
using Nightingale.ContentBuilder.Pipeline;

namespace Nightingale.Tools.Tests.Builder;

/// <summary>A small, sound content folder that a test changes and builds.</summary>
internal sealed class SampleContent : IDisposable
{
    private readonly TempFolder m_folder = new();

    public SampleContent()
    {
        // Set before the first Write, because PathOf resolves against Options.Content.
        Options = new BuildOptions(m_folder.PathOf("content"), m_folder.PathOf("work")) { Code = [m_folder.PathOf("content/code")] };
        Write("version.txt", "1.2.3");
        Write("settings.json", """{ "tableKey": "a sample table key", "tableIv": "a sample table iv" }""");
        Write("art/ui/icons.svg", """
            <svg xmlns="http://www.w3.org/2000/svg">
              <svg data-sprite="ui/coin" viewBox="-10 -30 40 40"><rect x="-10" y="-30" width="40" height="40" fill="#f00"/></svg>
            </svg>
            """);
        Write("library/kit.xml", """<Library><Define name="Coin"><Picture sprite="ui/coin"/></Define></Library>""");
        Write("templates/Reward.xml", "<Coin name='Reward'/>");
        Write("layouts/ShopWindow.xml", "<Frame><Toggle name='Btn_buy' mark='@templates/Reward'/></Frame>");
        Write("builtin/UI/Splash.xml", "<Coin/>");
        Write("code/ShopWindow.cs", "Bind(\"Btn_buy\", \"购买\"); // 𠀀 in a comment is never drawn");
        Write("tables/tables.xml", "<TableJsonConfig/>");
        // The quoted value holds a comma, a backslash followed by n, and doubled quotes that stand
        // for single ones.
        Write("tables/ConstTableConfig.csv", "Id,Key,Value\n# A comment\n1,Greeting,\"你好,\\n\"\"老板\"\"\"\n");
        // File.Copy does not create folders, as Write does.
        Directory.CreateDirectory(PathOf("fonts"));
        File.Copy(Repository.PathOf("content/fonts/NotoSansSC-Bold-subset.otf"), PathOf("fonts/font.otf"));
    }

    public BuildOptions Options { get; set; }

    public string PathOf(string source) => Path.GetFullPath(source, Options.Content);

    public void Write(string source, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf(source))!);
        File.WriteAllText(PathOf(source), text);
    }

    public (int ExitCode, string Report) Build()
    {
        using var report = new StringWriter();
        // Tuple items are evaluated in order, so the report is read after the build has finished.
        return (ContentBuild.Run(Options, report), report.ToString());
    }

    public Dictionary<string, byte[]> Output() =>
        Directory.GetFiles(Options.Output, "*", SearchOption.AllDirectories)
            .ToDictionary(file => Path.GetRelativePath(Options.Output, file), File.ReadAllBytes);

    public void Dispose() => m_folder.Dispose();
}
