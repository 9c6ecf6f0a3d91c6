namespace Nightingale.Engine;

public enum LogKind
{
    Info,
    Warning,
    Assert,
    Error,
    Exception,
}

/// <summary>One logged message. <paramref name="Trace"/> is empty for information and warnings.</summary>
public readonly record struct LogLine(LogKind Kind, string Text, string Trace)
{
    public bool IsError => Kind >= LogKind.Error;
}

/// <summary>The stream of everything logged. It writes nowhere by itself: hosts and tools subscribe.</summary>
public static class EngineLog
{
    [ThreadStatic]
    private static bool s_isWriting;

    /// <summary>Raised on the thread that logged. What a subscriber logs in turn is dropped.</summary>
    public static event Action<LogLine>? Written;

    public static void Info(string text) => Write(new LogLine(LogKind.Info, text, ""));

    public static void Warning(string text) => Write(new LogLine(LogKind.Warning, text, ""));

    /// <summary>A message that must be seen, with its trace, although nothing has failed.</summary>
    public static void Assert(string text) => Write(new LogLine(LogKind.Assert, text, new System.Diagnostics.StackTrace(1).ToString()));

    public static void Error(string text) => Write(new LogLine(LogKind.Error, text, new System.Diagnostics.StackTrace(1).ToString()));

    public static void Exception(Exception exception) =>
        Write(new LogLine(LogKind.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.ToString()));

    private static void Write(LogLine line)
    {
        if (s_isWriting)
        {
            return;
        }

        s_isWriting = true;
        try
        {
            Written?.Invoke(line);
        }
        finally
        {
            s_isWriting = false;
        }
    }
}
