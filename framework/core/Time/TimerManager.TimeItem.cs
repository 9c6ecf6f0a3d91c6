/*
 * Holds one timer's callback, delay, remaining firings and due time. Spawn takes an item from the
 * pool, or makes one, and enters it in a static table by id; TimerManager then sets sortScore and
 * queues the item in a heap. After the last firing the item goes back to the pool, and
 * OnCacheReset removes its id and clears its state for the next use.
 */
using Quorvantis.Framework.BinaryHeap;
using Quorvantis.Framework.ObjectPool;

namespace Quorvantis.Framework.Timer;

public sealed partial class TimerManager
{
    /// <summary>One pending timer. Items are pooled; ids are not reused.</summary>
    public sealed class TimeItem : IBinaryHeapElement, ICacheAble
    {
        private const int NoId = -1;

        private static readonly Dictionary<int, TimeItem> s_byId = [];
        private static int s_lastId;

        private Action<int>? m_callback;
        private float m_delay;
        private int m_repeatCount;
        private int m_tick;

        static TimeItem() => FrameworkStatics.OnReset(() =>
        {
            s_byId.Clear();
            s_lastId = 0;
        });

        public int Id { get; private set; } = NoId;

        /// <summary>The due time on the item's clock.</summary>
        public float sortScore { get; set; }

        public int heapIndex { get; set; }

        public bool isEnable { get; private set; } = true;

        public bool CacheFlag { get; set; }

        public static TimeItem Spawn(Action<int>? callback, float delayTime, int repeatCount)
        {
            var item = ObjectPool<TimeItem>.Instance.Spawn() ?? new TimeItem();
            item.m_callback = callback;

            // A negative delay would be due again within the update that fired it, without end.
            item.m_delay = delayTime > 0 ? delayTime : 0;
            item.m_repeatCount = repeatCount;
            item.Id = ++s_lastId;
            s_byId.Add(item.Id, item);
            return item;
        }

        public static TimeItem? GetTimeItemByID(int id) => s_byId.GetValueOrDefault(id);

        public float DelayTime() => m_delay;

        public bool NeedRepeat() => m_repeatCount != 0;

        public void OnTimeTick()
        {
            // With no callback the argument is not evaluated either, so the tick number stays as
            // it was.
            m_callback?.Invoke(++m_tick);
            // Counts the firings left: 3 goes to 2, 1, then 0, while a negative count is left
            // alone and repeats without end. A count of 0 still fires once, because NeedRepeat is
            // asked only after the firing.
            if (m_repeatCount > 0)
            {
                m_repeatCount--;
            }
        }

        public void Cancel()
        {
            // Lets go of whatever the callback captured at once, although the item itself may wait
            // in its heap much longer.
            m_callback = null;
            isEnable = false;
        }

        public void RebuildHeap<T>(BinaryHeap<T> heap)
            where T : class, IBinaryHeapElement => heap.RebuildAtIndex(heapIndex);

        public void Recycle2Cache() => ObjectPool<TimeItem>.Instance.Recycle(this);

        public void OnCacheReset()
        {
            // Has to run before Id is overwritten. Afterwards the old id finds nothing, so a late
            // Cancel cannot hit the timer that uses this item next.
            s_byId.Remove(Id);
            Id = NoId;
            m_callback = null;
            m_tick = 0;
            // An item left disabled by Cancel would otherwise fire its next callback ahead of
            // time.
            isEnable = true;
            heapIndex = 0;
        }
    }
}
