/*
 * Runs two separate outputs. For the file, Capture queues each engine log line on the thread that
 * logged it, and Flush writes the queue out on the updater's event. For the overlay, Log2Screen
 * fills a short list that DrawOverlay paints while EnableOnGUI is in force. InitLogDeeper starts
 * the file output and EndLogDeeper stops it; neither touches the overlay's drawing.
 */
using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using Nightingale.Engine.Gui;

namespace Quorvantis.Framework;

/// <summary>A debugging aid that copies the engine's log into a file under the log folder. Dormant until started.</summary>
public sealed partial class LogDeeper : Singleton<LogDeeper>
{
    private const int MaxScreenLines = 21;
    private const float OverlayScale = 2;

    private static readonly List<string> s_screenLines = [];

    // The engine's log is raised on whichever thread logged.
    private static readonly ConcurrentQueue<string> s_pending = new();
    private static string? s_path;

    /// <summary>
    /// Capture is static, so the reset can detach it without asking for the instance or the
    /// updater.
    /// </summary>
    static LogDeeper() => FrameworkStatics.OnReset(() =>
    {
        EngineLog.Written -= Capture;
        s_screenLines.Clear();
        s_pending.Clear();
        s_path = null;
    });

    /// <summary>The lines of the on-screen overlay, oldest first.</summary>
    public static IReadOnlyList<string> ScreenLines => s_screenLines;

    /// <summary>Whether errors belong on the overlay; what callers pass to <see cref="Log2Screen"/>.</summary>
    public bool DumpsErrorsToScreen { get; private set; } = true;

    public bool ShowsStackOnScreen { get; private set; }

    /// <summary>
    /// Matches the tags that DefaultLogHelper puts around coloured debug text, so the file gets
    /// plain lines.
    /// </summary>
    [GeneratedRegex("<color=(red|green|blue|cyan)>|</color>")]
    private static partial Regex ColorTags { get; }

    /// <summary>Adds an overlay line for an assertion, or for an error when <paramref name="dump2Screen"/> is set.</summary>
    public static void Log2Screen(LogKind type, bool dump2Screen, params object?[] objs)
    {
        if (!Stage.IsRunning || !(type == LogKind.Assert || (dump2Screen && type >= LogKind.Error)))
        {
            return;
        }

        // Dropping the oldest line at 21 keeps the list from growing past that size.
        if (s_screenLines.Count == MaxScreenLines)
        {
            s_screenLines.RemoveAt(0);
        }

        s_screenLines.Add(string.Join(", ", objs));
    }

    /// <summary>Starts capturing, in place of any earlier start.</summary>
    public void InitLogDeeper(bool dump2File, bool dumpError2Screen, bool screenShowStack, bool newFileEachTime)
    {
        // Without this a second start would attach the handlers twice and record each line twice.
        // It also means that a call with dump2File false ends a running capture.
        EndLogDeeper();
        DumpsErrorsToScreen = dumpError2Screen;
        ShowsStackOnScreen = screenShowStack;
        if (!dump2File)
        {
            return;
        }

        s_path = FilePath.PersistentDataPath4Log + (newFileEachTime ? $"[DeepLog]-{Clock.Now:yyyy-MM-dd-HH-mm-ss}.txt" : "DeepLog");
        EngineLog.Written += Capture;
        UniUpdater.Instance.Uni_Update += Flush;
        if (!newFileEachTime)
        {
            // The fixed name is reused, so the last run's file goes first. This comes after the
            // handlers are attached, so that a failed delete can detach them again through
            // TouchFile.
            TouchFile(File.Delete);
        }
    }

    /// <summary>
    /// Removing a handler that is not attached does nothing, so this may be called at any time.
    /// </summary>
    public void EndLogDeeper()
    {
        EngineLog.Written -= Capture;
        UniUpdater.Instance.Uni_Update -= Flush;
    }

    /// <summary>Shows <see cref="ScreenLines"/> over the game.</summary>
    public void EnableOnGUI()
    {
        DisableOnGUI();
        UniUpdater.Instance.Uni_OnGUI += DrawOverlay;
    }

    public void DisableOnGUI() => UniUpdater.Instance.Uni_OnGUI -= DrawOverlay;

    private static void DrawOverlay(object? sender, EventArgs e)
    {
        using var sheet = Immediate.Sheet(OverlayScale);
        foreach (string line in s_screenLines)
        {
            Immediate.Text(line, ink: Color.Red);
        }
    }

    private static void Capture(LogLine line)
    {
        string kind = line.Kind == LogKind.Info ? "Log" : line.Kind.ToString();
        // The time is taken here, when the line is logged, not when it is written.
        s_pending.Enqueue($"[{kind}] [{Clock.Now:HH:mm:ss}] {ColorTags.Replace(line.Text, string.Empty)}");
        if (line.Kind >= LogKind.Assert)
        {
            s_pending.Enqueue(line.Trace);
        }
    }

    private static void AppendPending(string path)
    {
        // The file is opened and closed for each batch, so the lines have been handed to the
        // system when the flush ends.
        using var writer = File.AppendText(path);
        while (s_pending.TryDequeue(out string? line))
        {
            writer.WriteLine(line);
        }
    }

    private void Flush(object? sender, UpdateEventArgs e)
    {
        // Spares opening the file on updates with nothing to write.
        if (!s_pending.IsEmpty)
        {
            TouchFile(AppendPending);
        }
    }

    private void TouchFile(Action<string> operation)
    {
        try
        {
            operation(s_path!);
        }
        catch (Exception e) when (e.IsFileFault())
        {
            // Must come before the error message: Capture would otherwise queue that message, and
            // each later update would try the file and fail again.
            EndLogDeeper();
            EngineLog.Error($"The deep log has stopped, because '{s_path}' cannot be written: {e.Message}");
        }
    }
}
