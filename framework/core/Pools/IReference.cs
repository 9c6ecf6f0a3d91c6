namespace Quorvantis.Framework;

/// <summary>An object that can live in the <see cref="ReferencePool"/>.</summary>
public interface IReference
{
    /// <summary>Resets the object as it returns to the pool.</summary>
    void Clear();
}
