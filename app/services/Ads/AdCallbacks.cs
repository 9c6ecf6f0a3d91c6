using Nightingale.Platform;

namespace Quorvantis.Framework.Ads;

/// <summary>A helper's callbacks for one kind of ad. Errors carry the network's code and message.</summary>
public sealed class AdCallbacks
{
    public Action? LoadSuccess { get; set; }

    public Action? LoadCached { get; set; }

    public Action<int, string>? LoadError { get; set; }

    public Action? ShowSuccess { get; set; }

    public Action<int, string>? ShowError { get; set; }

    public Action? Click { get; set; }

    public Action? ShowSkipped { get; set; }

    public Action? Verify { get; set; }

    public Action? ShowComplete { get; set; }

    public Action? Close { get; set; }

    /// <summary>Passes on an event of an ad that was asked to show.</summary>
    public void RelayShow(AdEvent report)
    {
        if (report.Signal == AdSignal.Failed)
        {
            ShowError?.Invoke(report.Code, report.Message);
            return;
        }

        var callback = report.Signal switch
        {
            AdSignal.Shown => ShowSuccess,
            AdSignal.Clicked => Click,
            AdSignal.Skipped => ShowSkipped,
            AdSignal.Rewarded => Verify,
            AdSignal.Completed => ShowComplete,
            AdSignal.Closed => Close,
            _ => null,
        };
        callback?.Invoke();
    }
}
