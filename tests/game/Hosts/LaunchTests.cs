/*
 * Starts the game's programs as child processes on a temporary data folder, and judges them by
 * exit code, error output and the files they leave. Bad arguments must be refused, a second copy
 * must not touch a folder in use, and an uncaught failure must leave a log.
 */
namespace Nightingale.Game.Tests.Hosts;

public sealed class LaunchTests : IDisposable
{
    private readonly TempFolder m_folder = new();

    public void Dispose() => m_folder.Dispose();

    [Theory]
    [InlineData(ChildProcess.Desktop, "", "no display")]
    [InlineData(ChildProcess.Desktop, "--fullscreen", "Unknown option")]
    [InlineData(ChildProcess.Desktop, "--settings", "needs a value")]
    [InlineData(ChildProcess.Desktop, "--settings {folder}/missing.json", "missing.json")]
    [InlineData(ChildProcess.Playtest, "--settings={folder}/broken.json", "broken.json")]
    [InlineData(ChildProcess.Playtest, "--data-dir {folder}/broken.json", "Cannot use the data folder")]
    [InlineData(ChildProcess.Playtest, "--seed many", "--seed")]
    [InlineData(ChildProcess.Playtest, "--clock 12:00", "--clock")]
    public void ABadStartIsOneLineAndAFailingExit(string program, string args, string complaint)
    {
        // A lone brace is invalid JSON, and the same file also serves as a data folder that is no
        // folder.
        File.WriteAllText(m_folder.PathOf("broken.json"), "{");
        var words = args.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(word => word.Replace("{folder}", m_folder.Path));
        // The folder is filled in after the split, so a path with spaces stays one word. A case
        // with its own --data-dir passes the option twice, and the later one has to count.
        using var process = new ChildProcess(program, ["--data-dir", m_folder.Path, .. words]);

        Assert.Equal(Launcher.Refused, process.Finish());
        Assert.Contains(complaint, Assert.Single(process.ErrorLines));
    }

    [Fact]
    public void ASecondCopyLeavesTheFolderAlone()
    {
        using var first = new ChildProcess(ChildProcess.Sample, "headless", "--data-dir", m_folder.Path);
        // The answer shows that the first copy is up before the folder is listed and the second
        // one starts.
        first.Ask("wait 1");
        var before = Listing();

        using var second = new ChildProcess(ChildProcess.Desktop, "--data-dir", m_folder.Path);

        Assert.Equal(Launcher.Refused, second.Finish());
        Assert.Contains("already running", Assert.Single(second.ErrorLines));
        Assert.Equal(before, Listing());
        Assert.Equal(0, first.Finish());
        Assert.Equal("Quit", File.ReadLines(m_folder.PathOf("journal.txt")).Last());
    }

    [Theory]
    [InlineData("crash")]
    [InlineData("crash-elsewhere")]
    public void AnUncaughtFailureLeavesACrashLog(string mode)
    {
        using var process = new ChildProcess(ChildProcess.Sample, mode, "--data-dir", m_folder.Path);

        Assert.Equal(Launcher.Crashed, process.Finish());
        var log = Assert.Single(Directory.GetFiles(m_folder.Path, "crash-*.log"));
        // With (?s) the dot also matches line breaks, so the version, the message and the " at "
        // of a stack trace may be on different lines but must come in this order.
        Assert.Matches(@"(?s)^Nightingale KTV \d+\.\d+\.\d+.*Asked for a crash.* at ", File.ReadAllText(log));
        Assert.Contains(log, Assert.Single(process.ErrorLines));
    }

    /// <summary>
    /// Sorted names with their write times, so a file that is added, removed or rewritten makes two
    /// listings differ.
    /// </summary>
    private (string, DateTime)[] Listing() =>
        [.. Directory.GetFileSystemEntries(m_folder.Path).Order().Select(file => (file, File.GetLastWriteTimeUtc(file)))];
}
