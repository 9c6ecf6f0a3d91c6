/*
 * Message levels whose order matters, since DefaultLogHelper tests Debug to DebugC as one range.
 */
namespace Quorvantis.Framework;

public enum LogLevel
{
    Debug,
    DebugR,
    DebugG,
    DebugB,
    DebugC,
    Screen,
    Info,
    Warning,
    Error,
    Fatal,
}
