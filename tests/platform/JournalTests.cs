/*
 * Tests the journal that the event service and the crash reporter write to: its size limit, what
 * happens when it cannot be written, and what it leaves out. The test stage supplies the log that
 * warnings are read from, and restarting it ends the reporter's run.
 */
namespace Nightingale.Platform.Tests;

public sealed class JournalTests : IDisposable
{
    private readonly TestStage m_stage = new();

    public void Dispose() => m_stage.Dispose();

    [Fact]
    public void TheJournalStaysBoundedAndKeepsTheNewestReports()
    {
        var service = new UmengService();
        for (var i = 0; i < 1000; i++)
        {
            service.Count($"event{i}", new string('x', 1000));
        }

        // The value alone already fills MaxBytes, so this record cannot fit. The last line must
        // still be event999, hence it is dropped and not written in part.
        service.Count("oversized", new string('x', Journal.MaxBytes));

        var files = new FileInfo(Journal.FilePath).Directory!.GetFiles();
        Assert.Equal(2, files.Length);
        Assert.All(files, file => Assert.InRange(file.Length, 1, Journal.MaxBytes));
        Assert.Contains("event999", File.ReadLines(Journal.FilePath).Last());
    }

    [Fact]
    public void AJournalThatCannotBeWrittenWarnsOnce()
    {
        // A folder in the file's place makes writing fail; the two services then share one
        // warning.
        Directory.CreateDirectory(Journal.FilePath);
        new UmengService().Count("one");
        new UmengService().Count("two");
        Assert.Equal(LogKind.Warning, Assert.Single(m_stage.Log).Kind);
    }

    [Fact]
    public void TheCrashReporterKeepsErrorsWithoutRepeatsUntilTheStageStops()
    {
        new CrashReporter().Start("secret-id", "desktop", "1.0");
        EngineLog.Warning("harmless");
        EngineLog.Error("every frame");
        EngineLog.Error("every frame");
        EngineLog.Exception(new InvalidOperationException("thrown"));
        // The restart stops the reporter, so the error after it is missing below, like the warning
        // and the second copy of the repeated error.
        m_stage.Restart();
        EngineLog.Error("next run");

        Assert.Collection(
            File.ReadLines(Journal.FilePath),
            line => Assert.DoesNotContain("secret-id", line),
            line => Assert.Contains("every frame", line),
            line => Assert.Contains("InvalidOperationException: thrown", line));
    }
}
