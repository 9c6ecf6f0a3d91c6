/*
 * Supplies local and server Unix time stamps as numbers and as text, and parses such text back.
 * Both kinds start from the clock's distance to the epoch; server stamps add a signed offset in
 * whole seconds, which SyncServerTimeStamp stores. The offset is shared by all instances and
 * returns to 0 on a statics reset.
 */
using System.Globalization;

namespace Quorvantis.Framework.Timer;

public sealed class TimeManager : QuorvantisFrameworkModule, ITimeManager
{
    // Static, so that it outlives a restart of the framework.
    private static long s_serverAheadSeconds;

    static TimeManager() => FrameworkStatics.OnReset(() => s_serverAheadSeconds = 0);

    public override int Priority => 40;

    private static TimeSpan SinceEpoch => Clock.Now - DateTimeOffset.UnixEpoch;

    /// <summary>
    /// Math.Round takes halves to the even number, so 10.5 gives 10 and 11.5 gives 12.
    /// </summary>
    private static long LocalSeconds => (long)Math.Round(SinceEpoch.TotalSeconds);

    private static long LocalMilliseconds => (long)Math.Round(SinceEpoch.TotalMilliseconds);

    /// <summary>
    /// The subtraction is done in long, so a server behind the local clock gives a negative offset:
    /// 990 against 1000 stores -10.
    /// </summary>
    public void SyncServerTimeStamp(uint serverTime) => s_serverAheadSeconds = serverTime - LocalSeconds;

    /// <summary>
    /// Saturating keeps a clock set before 1970 at 0, where a plain cast would wrap to a huge
    /// stamp.
    /// </summary>
    public uint GetLocalTimeStampSeconds() => uint.CreateSaturating(LocalSeconds);

    public ulong GetLocalTimeStampMilliseconds() => ulong.CreateSaturating(LocalMilliseconds);

    public uint GetServerTimeStampSeconds() => uint.CreateSaturating(LocalSeconds + s_serverAheadSeconds);

    public ulong GetServerTimeStampMilliseconds() => ulong.CreateSaturating(LocalMilliseconds + (s_serverAheadSeconds * 1000));

    public string GetLocalTimeStampSecondsString() => SecondsText(GetLocalTimeStampSeconds());

    public string GetLocalTimeStampMillisecondsString() => GetLocalTimeStampMilliseconds().ToString(CultureInfo.InvariantCulture);

    public string GetServerTimeStampSecondsString() => SecondsText(GetServerTimeStampSeconds());

    public string GetServerTimeStampMillisecondsString() =>
        GetServerTimeStampMilliseconds().ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Throws on text that is no integer or lies outside int, such as 2147483648.
    /// </summary>
    public int GetTimeFromStampSecond(string timeStampSecondsString) =>
        int.Parse(timeStampSecondsString, CultureInfo.InvariantCulture);

    public long GetTimeFromStampMillisecond(string timeStampMillisecondsString) =>
        long.Parse(timeStampMillisecondsString, CultureInfo.InvariantCulture);

    // Saved stamps are parsed as int, so a clock set past 2038 must not produce one that can never be read again.
    private static string SecondsText(uint seconds) => int.CreateSaturating(seconds).ToString(CultureInfo.InvariantCulture);
}
