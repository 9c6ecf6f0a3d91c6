namespace Quorvantis.Framework.Event;

/// <summary>The base of every pooled payload, whether or not it passes through the event module.</summary>
public abstract class FrameworkEventArgs : EventArgs, IReference
{
    public abstract void Clear();
}
