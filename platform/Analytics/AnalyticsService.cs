namespace Nightingale.Platform;

/// <summary>The game's end of one reporting service. Its reports go to the <see cref="Journal"/> and nowhere else.</summary>
public abstract class AnalyticsService(string name)
{
    /// <summary>Also writes each report to the log.</summary>
    public bool IsVerbose { get; init; }

    public void SignIn(string userId) => Record("sign-in", new { userId });

    protected void Record(string call, object details)
    {
        Journal.Write(name, call, details);
        if (IsVerbose)
        {
            EngineLog.Info($"{name} {call} {details}");
        }
    }
}
