namespace Nightingale.Engine;

/// <summary>An event that code can listen to and that a layout can bind to handlers. A clone keeps the bindings only.</summary>
[Authored]
public sealed class Signal
{
    private Action? m_listeners;

    [Authored]
    public List<SignalBinding> Bindings { get; } = [];

    public bool HasHandlers => Bindings.Count > 0 || m_listeners is not null;

    public void Add(Action listener) => m_listeners += listener;

    public void Remove(Action listener) => m_listeners -= listener;

    /// <summary>Removes the listeners that code added; the bindings stay.</summary>
    public void Clear() => m_listeners = null;

    public void Raise()
    {
        for (var i = 0; i < Bindings.Count; i++)
        {
            Bindings[i].Invoke();
        }

        m_listeners?.Invoke();
    }
}
