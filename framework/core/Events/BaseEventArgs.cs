namespace Quorvantis.Framework.Event;

/// <summary>A payload that an <see cref="EventPool{T}"/> can dispatch.</summary>
public abstract class BaseEventArgs : FrameworkEventArgs
{
    /// <summary>The key that handlers subscribe to.</summary>
    public abstract int Id { get; }
}
