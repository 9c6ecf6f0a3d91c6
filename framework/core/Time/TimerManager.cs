/*
 * Fires delayed and repeating callbacks from two min-heaps, one on real time and one on game time,
 * with the earliest due item on top. Posting spawns a TimeItem, sets its due time and queues it.
 * Update pops what is due, runs it, and then queues it again or recycles it. Cancel only marks the
 * item, which it finds through TimeItem's id table.
 */
using Quorvantis.Framework.BinaryHeap;

namespace Quorvantis.Framework.Timer;

public sealed partial class TimerManager : QuorvantisFrameworkModule, ITimerManager
{
    private const int InitialCapacity = 128;

    private readonly BinaryHeap<TimeItem> m_realTimers = new(InitialCapacity, eBinaryHeapSortMode.kMin);
    private readonly BinaryHeap<TimeItem> m_scaledTimers = new(InitialCapacity, eBinaryHeapSortMode.kMin);

    public override int Priority => 30;

    public override bool NeedUpdate => true;

    public void Init() => ResetMgr();

    public int Post2Scale(Action<int>? callback, float delay, int repeat = 1) =>
        Arm(m_scaledTimers, TimeItem.Spawn(callback, delay, repeat), (float)Clock.Time);

    public int Post2Real(Action<int>? callback, float delay, int repeat = 1) =>
        Arm(m_realTimers, TimeItem.Spawn(callback, delay, repeat), (float)Clock.RealTime);

    /// <summary>
    /// Truncation drops the fraction, so 4.9 seconds ahead becomes 4. A time already past gives 0
    /// or less, which Spawn turns into a delay of 0.
    /// </summary>
    public int Post2Real(Action<int>? callback, DateTime toTime) =>
        Post2Real(callback, (float)Math.Truncate((toTime - Clock.Now.DateTime).TotalSeconds));

    public bool Cancel(int id)
    {
        var item = TimeItem.GetTimeItemByID(id);
        item?.Cancel();
        return item is not null;
    }

    public void ResetMgr()
    {
        Drain(m_realTimers);
        Drain(m_scaledTimers);
    }

    public override void Update(float elapseSeconds, float realElapseSeconds)
    {
        FireDue(m_realTimers, (float)Clock.RealTime);
        FireDue(m_scaledTimers, (float)Clock.Time);
    }

    public override void Shutdown() => ResetMgr();

    private static int Arm(BinaryHeap<TimeItem> timers, TimeItem item, float now)
    {
        item.sortScore = now + item.DelayTime();
        timers.Insert(item);
        return item.Id;
    }

    // A cancelled item stays in its heap until it reaches the top, which keeps Cancel constant in time.
    private static void FireDue(BinaryHeap<TimeItem> timers, float now)
    {
        // The comparison is strict: a repeating item with delay 0 is queued again with a due time
        // equal to now, so it waits for a later update and the loop can end.
        while (timers.Top() is { } item && (!item.isEnable || now > item.sortScore))
        {
            timers.Pop();
            bool repeats = false;
            try
            {
                // Cancelled items come through here too, but their callback is null, so nothing is
                // called.
                item.OnTimeTick();
                // Asked after the callback, which may have cancelled its own timer.
                repeats = item.isEnable && item.NeedRepeat();
            }
            finally
            {
                // When the callback throws, repeats is still false: the item is recycled and the
                // exception leaves Update, with other due items still queued.
                if (repeats)
                {
                    // Counts from now and not from the old due time: with delay 1, an item due at
                    // 5.0 but fired at 5.3 is next due at 6.3.
                    Arm(timers, item, now);
                }
                else
                {
                    item.Recycle2Cache();
                }
            }
        }
    }

    private static void Drain(BinaryHeap<TimeItem> timers)
    {
        while (timers.Pop() is { } item)
        {
            item.Recycle2Cache();
        }
    }
}
