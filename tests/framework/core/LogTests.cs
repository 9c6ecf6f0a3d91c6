/*
 * Checks two logging layers: Log, whose filter and helper decide what reaches the stage's log, and
 * LogDeeper, which copies engine log lines to a file and holds error lines for the screen. Each
 * test builds a TestStage or TestFramework, writes some lines, steps the framework where the file
 * is involved, and compares what arrived.
 */
namespace Quorvantis.Framework.Tests;

public sealed class LogTests
{
    [Fact]
    public void The_filter_decides_what_is_written_and_whether_fatal_throws()
    {
        using var stage = new TestStage();
        Log.Fatal("before any back end");

        Log.EnableLog(Log.LogFilter.logError);
        Log.Error("{0} left", 1.5);
        Log.Helper!.Log(LogLevel.Warning, "filtered");
        Assert.Equal("stop", Assert.Throws<InvalidOperationException>(() => Log.Fatal("stop")).Message);

        // Under logNone Fatal returns without throwing, though it threw under logError, and the
        // Screen level still gets through.
        Log.EnableLog(Log.LogFilter.logNone);
        Log.Fatal("filtered");
        Log.Helper.Log(LogLevel.Screen, "always");

        Assert.Equal(["EnableLog", "1.5 left", "EnableLog", "always"], stage.Log.Select(line => line.Text));
    }

    [Fact]
    public void The_deep_log_writes_each_line_once_and_a_trace_after_errors()
    {
        using var framework = new TestFramework();
        string file = FilePath.PersistentDataPath4Log + "DeepLog";
        File.WriteAllText(file, "an earlier run\n");
        LogDeeper.Instance.InitLogDeeper(true, true, false, newFileEachTime: false);
        // Repeating the init must not double the output, or hello would show up twice in the lines
        // compared below.
        LogDeeper.Instance.InitLogDeeper(true, true, false, newFileEachTime: false);

        EngineLog.Info("hello");
        Log.Error("<color=red>bad</color>");
        framework.Step();
        LogDeeper.Instance.EndLogDeeper();
        EngineLog.Info("too late");
        framework.Step();

        string[] lines = File.ReadAllLines(file);
        Assert.Equal(["[Log] [12:00:00] hello", "[Error] [12:00:00] bad"], lines.Where(line => line.StartsWith('[')));
        // The first line belongs to this run, so init starts the file over even when
        // newFileEachTime is false.
        Assert.Equal("[Log] [12:00:00] hello", lines[0]);
        Assert.Contains(lines, line => line.Contains(nameof(LogTests)));
    }

    [Fact]
    public void A_deep_log_that_cannot_be_written_says_so_once_and_stops()
    {
        using var framework = new TestFramework();
        // A directory that already has the log file's name makes opening that file fail.
        Directory.CreateDirectory(FilePath.PersistentDataPath4Log + "[DeepLog]-2026-01-05-12-00-00.txt");
        LogDeeper.Instance.InitLogDeeper(true, true, false, newFileEachTime: true);

        EngineLog.Info("hello");
        framework.Step(5);

        Assert.StartsWith("The deep log has stopped", Assert.Single(framework.Errors));
    }

    [Fact]
    public void The_overlay_keeps_the_latest_errors()
    {
        using var framework = new TestFramework();
        for (int i = 0; i < 30; i++)
        {
            LogDeeper.Log2Screen(LogKind.Error, true, "error", i);
            LogDeeper.Log2Screen(LogKind.Error, false, "hidden");
            LogDeeper.Log2Screen(LogKind.Warning, true, "hidden");
        }

        // Errors 0 to 29 were shown and the last 21 remain, so 9 is the oldest. Calls with false,
        // or with a warning, take up no place.
        Assert.Equal(Enumerable.Range(9, 21).Select(i => $"error, {i}"), LogDeeper.ScreenLines);
    }
}
