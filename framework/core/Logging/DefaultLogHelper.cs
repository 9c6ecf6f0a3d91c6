/*
 * Asks the front end's filter about each message and then picks the engine call for its level. The
 * filter is read anew on every call, so a change to it applies from the next message.
 */
namespace Quorvantis.Framework;

using FrontEnd = Log;

/// <summary>Writes to the engine's log, and turns a fatal message into an exception.</summary>
public sealed class DefaultLogHelper : Log.ILogHelper
{
    /// <summary>
    /// Inside this class the name Log means this method, so the front end is reached through the
    /// FrontEnd alias.
    /// </summary>
    public void Log(LogLevel level, object? message)
    {
        // Comes before ToString, so a dropped message costs no formatting, and a filtered fatal
        // message does not throw.
        if (!Passes(level))
        {
            return;
        }

        string text = message?.ToString() ?? string.Empty;
        switch (level)
        {
            case LogLevel.Screen:
                EngineLog.Assert(text);
                break;
            case LogLevel.Warning:
                EngineLog.Warning(text);
                break;
            case LogLevel.Error:
                EngineLog.Error(text);
                break;
            case LogLevel.Fatal:
                // A message that is itself an exception is kept as the inner exception.
                throw new InvalidOperationException(text, message as Exception);
            default:
                EngineLog.Info(ColorOf(level) is { } color ? $"<color={color}>{text}</color>" : text);
                break;
        }
    }

    /// <summary>
    /// Screen passes even under logNone, and a value outside the enum is dropped.
    /// </summary>
    private static bool Passes(LogLevel level) => level switch
    {
        >= LogLevel.Debug and <= LogLevel.DebugC => FrontEnd.IsLogDebug,
        LogLevel.Screen => true,
        LogLevel.Info => FrontEnd.IsLogInfo,
        LogLevel.Warning => FrontEnd.IsLogWarning,
        LogLevel.Error => FrontEnd.IsLogError,
        LogLevel.Fatal => FrontEnd.IsLogFatal,
        _ => false,
    };

    private static string? ColorOf(LogLevel level) => level switch
    {
        LogLevel.DebugR => "red",
        LogLevel.DebugG => "green",
        LogLevel.DebugB => "blue",
        LogLevel.DebugC => "cyan",
        _ => null,
    };
}
