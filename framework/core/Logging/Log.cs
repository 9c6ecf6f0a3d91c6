/*
 * Forwards messages to the installed back end and holds the filter that the back end consults. The
 * methods here do not filter: DefaultLogHelper reads the IsLog properties and decides. When the
 * stage stops, the back end is removed and the filter returns to logInfo.
 */
namespace Quorvantis.Framework;

/// <summary>The logging front end. Everything is dropped until <see cref="EnableLog"/> installs a back end.</summary>
public static class Log
{
    static Log() => FrameworkStatics.OnReset(() =>
    {
        Helper = null;
        CurrentLogFilter = LogFilter.logInfo;
    });

    /// <summary>
    /// The order is the rule, because the IsLog properties compare positions. With logWarning (2),
    /// IsLogInfo tests 2 &lt;= 1 and is false, while IsLogError tests 2 &lt;= 3 and is true.
    /// </summary>
    public enum LogFilter
    {
        logDebug,
        logInfo,
        logWarning,
        logError,
        logFatal,
        /// <summary>
        /// Stands above the rest, so that every IsLog property is false.
        /// </summary>
        logNone,
    }

    public interface ILogHelper
    {
        void Log(LogLevel level, object? message);
    }

    /// <summary>The installed back end.</summary>
    public static ILogHelper? Helper { get; set; }

    public static LogFilter CurrentLogFilter { get; set; } = LogFilter.logInfo;

    public static bool IsLogDebug => CurrentLogFilter <= LogFilter.logDebug;

    public static bool IsLogInfo => CurrentLogFilter <= LogFilter.logInfo;

    public static bool IsLogWarning => CurrentLogFilter <= LogFilter.logWarning;

    public static bool IsLogError => CurrentLogFilter <= LogFilter.logError;

    public static bool IsLogFatal => CurrentLogFilter <= LogFilter.logFatal;

    public static void EnableLog(LogFilter filter)
    {
        // Goes straight to the engine, since no back end need be installed yet.
        EngineLog.Info("EnableLog");
        CurrentLogFilter = filter;
        Helper = new DefaultLogHelper();
    }

    public static void Error(object? message) => Helper?.Log(LogLevel.Error, message);

    /// <summary>
    /// Without a back end the arguments are not evaluated, so even an empty format does not throw
    /// then.
    /// </summary>
    public static void Error(string format, object? arg0) => Helper?.Log(LogLevel.Error, Format(format, arg0));

    /// <summary>Throws with the default back end, unless the filter is <see cref="LogFilter.logNone"/>.</summary>
    public static void Fatal(object? message) => Helper?.Log(LogLevel.Fatal, message);

    public static string Format(string format, object? arg0) =>
        string.IsNullOrEmpty(format) ? throw new FormatException("Format is invalid.") : Utility.Text.Format(format, arg0);
}
