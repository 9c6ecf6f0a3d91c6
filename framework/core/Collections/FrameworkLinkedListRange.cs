using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Quorvantis.Framework;

/// <summary>The nodes from <see cref="First"/> up to, but not including, <see cref="Terminal"/>.</summary>
public readonly struct FrameworkLinkedListRange<T> : IEnumerable<T>
{
    private const string InvalidRange = "Range is invalid.";

    public FrameworkLinkedListRange(LinkedListNode<T>? first, LinkedListNode<T>? terminal)
    {
        First = first;
        Terminal = terminal;
        if (!IsValid)
        {
            throw new FrameworkException(InvalidRange);
        }
    }

    public LinkedListNode<T>? First { get; }

    public LinkedListNode<T>? Terminal { get; }

    [MemberNotNullWhen(true, nameof(First), nameof(Terminal))]
    public bool IsValid => First is not null && Terminal is not null && First != Terminal;

    public int Count
    {
        get
        {
            int count = 0;
            for (var node = First; node is not null && node != Terminal; node = node.Next)
            {
                count++;
            }

            return count;
        }
    }

    public bool Contains(T value) => Find(value) is not null;

    public LinkedListNode<T>? Find(T value)
    {
        for (var node = First; node is not null && node != Terminal; node = node.Next)
        {
            if (EqualityComparer<T>.Default.Equals(node.Value, value))
            {
                return node;
            }
        }

        return null;
    }

    public Enumerator GetEnumerator() => IsValid ? new Enumerator(this) : throw new FrameworkException(InvalidRange);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public struct Enumerator(FrameworkLinkedListRange<T> range) : IEnumerator<T>
    {
        private LinkedListNode<T>? m_next = range.First;

        public T Current { get; private set; } = default!;

        readonly object? IEnumerator.Current => Current;

        public bool MoveNext()
        {
            if (m_next is null || m_next == range.Terminal)
            {
                return false;
            }

            Current = m_next.Value;
            m_next = m_next.Next;
            return true;
        }

        public void Reset() => m_next = range.First;

        public readonly void Dispose()
        {
        }
    }
}
