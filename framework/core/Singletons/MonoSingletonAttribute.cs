namespace Quorvantis.Framework;

/// <summary>Where a component singleton lives: node names joined by "/", the last being its own.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class MonoSingletonAttribute(string absolutePath) : Attribute
{
    public string AbsolutePath { get; } = absolutePath;
}
