namespace Quorvantis.Framework.Event;

/// <summary>Numbers event classes from 1 in order of first use. An id holds for one process and is never stored.</summary>
public static class EventIds
{
    private static readonly Dictionary<Type, int> s_ids = [];

    public static int Of(Type eventType)
    {
        lock (s_ids)
        {
            s_ids.TryAdd(eventType, s_ids.Count + 1);
            return s_ids[eventType];
        }
    }
}
