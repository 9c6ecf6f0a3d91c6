namespace Nightingale.Engine;

/// <summary>Frame time and the wall clock. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Clock
{
    /// <summary>The most time that one frame accounts for, however long the program stalled or slept.</summary>
    public const float MaxDelta = 1 / 3f;

    public const float FixedDelta = 0.02f;

    private static double s_hostSeconds;
    private static double s_fixedTime;

    public static float Delta { get; private set; }

    public static float RealDelta { get; private set; }

    public static double Time { get; private set; }

    public static double RealTime { get; private set; }

    public static int Frame { get; private set; }

    public static float Scale { get; set => field = Math.Max(value, 0); } = 1;

    /// <summary>The rate at which a host with a window runs frames.</summary>
    public static int TargetFrameRate { get; set; } = 30;

    /// <summary>The wall clock, in the player's time zone. It can jump either way.</summary>
    public static DateTimeOffset Now => Stage.Host.Now;

    internal static void Reset(double hostSeconds)
    {
        s_hostSeconds = hostSeconds;
        s_fixedTime = Time = RealTime = 0;
        Delta = RealDelta = 0;
        Frame = 0;
        Scale = 1;
    }

    internal static void Advance(double hostSeconds)
    {
        var elapsed = Math.Min(hostSeconds - s_hostSeconds, MaxDelta);
        s_hostSeconds = hostSeconds;
        RealDelta = (float)elapsed;
        Delta = RealDelta * Scale;
        RealTime += elapsed;
        Time += elapsed * Scale;
        Frame++;
    }

    internal static bool TakeFixedStep()
    {
        if (s_fixedTime + FixedDelta > Time)
        {
            return false;
        }

        s_fixedTime += FixedDelta;
        return true;
    }
}
