namespace Quorvantis.Framework.Timer;

/// <summary>
/// Delayed and repeating callbacks. A callback receives its firing number, from 1; a negative repeat count never ends.
/// Ids count from 1, so -1 can stand for "no timer". A timer whose callback throws is over.
/// </summary>
public interface ITimerManager
{
    /// <summary>Drops every pending timer.</summary>
    void Init();

    /// <summary>Posts on game time, which stands still while the time scale is 0.</summary>
    int Post2Scale(Action<int>? callback, float delay, int repeat = 1);

    int Post2Real(Action<int>? callback, float delay, int repeat = 1);

    /// <summary>Fires once, after the whole seconds from now to the local time <paramref name="toTime"/>.</summary>
    int Post2Real(Action<int>? callback, DateTime toTime);

    /// <summary>False when no timer holds the id.</summary>
    bool Cancel(int id);
}
