namespace Quorvantis.Framework;

/// <summary>The free objects of one class, first in, first out.</summary>
internal sealed class ReferenceCollection(Type type)
{
    private readonly Lock m_lock = new();
    private readonly Queue<IReference> m_free = new();
    private int m_acquired;
    private int m_released;
    private int m_added;
    private int m_removed;

    public ReferencePoolInfo Snapshot()
    {
        lock (m_lock)
        {
            return new(type, m_free.Count, m_acquired - m_released, m_acquired, m_released, m_added, m_removed);
        }
    }

    public IReference Acquire()
    {
        lock (m_lock)
        {
            m_acquired++;
            if (m_free.TryDequeue(out var reference))
            {
                return reference;
            }

            m_added++;
        }

        return Create();
    }

    public void Release(IReference reference, bool strict)
    {
        reference.Clear();
        lock (m_lock)
        {
            if (strict && m_free.Contains(reference, ReferenceEqualityComparer.Instance))
            {
                throw new FrameworkException("The reference has been released.");
            }

            m_free.Enqueue(reference);
            m_released++;
        }
    }

    public void Add(int count)
    {
        for (; count > 0; count--)
        {
            var reference = Create();
            lock (m_lock)
            {
                m_free.Enqueue(reference);
                m_added++;
            }
        }
    }

    public void Remove(int count)
    {
        lock (m_lock)
        {
            for (; count > 0 && m_free.TryDequeue(out _); count--)
            {
                m_removed++;
            }
        }
    }

    private IReference Create() => (IReference)Activator.CreateInstance(type)!;
}
