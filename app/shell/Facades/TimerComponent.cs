using Quorvantis.Framework.Timer;

namespace Quorvantis.App;

/// <summary>Callbacks on game time or real time. Each receives its tick, counted from 1.</summary>
public sealed class TimerComponent()
    : FrameworkComponent<TimerComponent, ITimerManager>("Timer manager is invalid.")
{
    /// <summary>The id of no timer.</summary>
    public const int None = -1;

    /// <summary>The repeat count of a timer that never ends.</summary>
    public const int Forever = -1;

    public int Post2Scale(Action<int> callback, float delay, int repeat = 1) => Module.Post2Scale(callback, delay, repeat);

    public int Post2Real(Action<int> callback, float delay, int repeat = 1) => Module.Post2Real(callback, delay, repeat);

    public int Post2Real(Action<int> callback, DateTime toTime) => Module.Post2Real(callback, toTime);

    public bool Cancel(int id) => Module.Cancel(id);

    protected override void OnBound() => Module.Init();
}
