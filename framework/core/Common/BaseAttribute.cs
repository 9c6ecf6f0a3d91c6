namespace Quorvantis.Framework;

/// <summary>A marker under which <see cref="AttributeManager"/> files the class that carries it.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public abstract class BaseAttribute : Attribute
{
    public Type AttributeType => GetType();
}
