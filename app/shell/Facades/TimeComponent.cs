/*
 * Answers local and server time, each in seconds or milliseconds and as a number or a string, by
 * forwarding to the time module. SyncServerTimeStamp hands that module the server's time.
 */
using Quorvantis.Framework.Timer;

namespace Quorvantis.App;

public sealed class TimeComponent()
    : FrameworkComponent<TimeComponent, ITimeManager>("Time manager is invalid.")
{
    /// <summary>
    /// Unsigned, so widen to long before subtracting, as the shop refresh check does: as uint, 5 -
    /// 8 wraps to 4294967293 instead of giving -3.
    /// </summary>
    public uint GetLocalTimeStampSeconds() => Module.GetLocalTimeStampSeconds();

    public string GetLocalTimeStampSecondsString() => Module.GetLocalTimeStampSecondsString();

    public ulong GetLocalTimeStampMilliseconds() => Module.GetLocalTimeStampMilliseconds();

    public string GetLocalTimeStampMillisecondsString() => Module.GetLocalTimeStampMillisecondsString();

    public uint GetServerTimeStampSeconds() => Module.GetServerTimeStampSeconds();

    public string GetServerTimeStampSecondsString() => Module.GetServerTimeStampSecondsString();

    public ulong GetServerTimeStampMilliseconds() => Module.GetServerTimeStampMilliseconds();

    public string GetServerTimeStampMillisecondsString() => Module.GetServerTimeStampMillisecondsString();

    public void SyncServerTimeStamp(uint serverTime) => Module.SyncServerTimeStamp(serverTime);

    public int GetTimeFromStampSecond(string stamp) => Module.GetTimeFromStampSecond(stamp);

    public long GetTimeFromStampMillisecond(string stamp) => Module.GetTimeFromStampMillisecond(stamp);
}
