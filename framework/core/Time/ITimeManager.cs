namespace Quorvantis.Framework.Timer;

/// <summary>Unix time stamps, rounded to the nearest unit. Server stamps equal local ones until they are synchronised.</summary>
public interface ITimeManager
{
    void SyncServerTimeStamp(uint serverTime);

    uint GetLocalTimeStampSeconds();

    ulong GetLocalTimeStampMilliseconds();

    string GetLocalTimeStampSecondsString();

    string GetLocalTimeStampMillisecondsString();

    uint GetServerTimeStampSeconds();

    ulong GetServerTimeStampMilliseconds();

    string GetServerTimeStampSecondsString();

    string GetServerTimeStampMillisecondsString();

    int GetTimeFromStampSecond(string timeStampSecondsString);

    long GetTimeFromStampMillisecond(string timeStampMillisecondsString);
}
