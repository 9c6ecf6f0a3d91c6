namespace Nightingale.Platform;

/// <summary>Reports logged errors and uncaught exceptions, from its start until the stage stops. It never ends the game.</summary>
public sealed class CrashReporter() : AnalyticsService("bugly")
{
    private const int MaxTextLength = 4000;

    private string? m_lastText;

    public void Start(string appId, string channel, string version)
    {
        Record("start", new { hasKey = appId.Length > 0, channel, version });
        EngineLog.Written += OnLogged;
        AppDomain.CurrentDomain.UnhandledException += OnUncaught;
        Stage.Stopped += Stop;
    }

    private static string Shorten(string text) => text[..Math.Min(text.Length, MaxTextLength)];

    private void Stop()
    {
        EngineLog.Written -= OnLogged;
        AppDomain.CurrentDomain.UnhandledException -= OnUncaught;
        Stage.Stopped -= Stop;
    }

    private void OnLogged(LogLine line)
    {
        // An error that recurs every frame would push everything else out of the journal.
        if (line.IsError && Interlocked.Exchange(ref m_lastText, line.Text) != line.Text)
        {
            Record("error", new { text = Shorten(line.Text), trace = Shorten(line.Trace) });
        }
    }

    private void OnUncaught(object sender, UnhandledExceptionEventArgs e) =>
        Record("crash", new { trace = Shorten($"{e.ExceptionObject}") });
}
