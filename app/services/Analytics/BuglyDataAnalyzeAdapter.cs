/*
 * Starts a crash reporter and later tells it the user's id, while every other report ends in the
 * empty methods of the base class.
 */
using Nightingale.Platform;

namespace Quorvantis.Framework.DataAnalyze;

/// <summary>Reports errors, crashes and whose they are; no events.</summary>
public sealed class BuglyDataAnalyzeAdapter : DataAnalyzeAdapter
{
    private readonly CrashReporter m_reporter = new() { IsVerbose = Config.buglyAnalyzeConfig.isDebug };

    public override void Init() => m_reporter.Start(Config.buglyAnalyzeConfig.androidAppId, Channel, AppConfig.Instance.AppVersion);

    public override void Login() => m_reporter.SignIn(UserId);
}
