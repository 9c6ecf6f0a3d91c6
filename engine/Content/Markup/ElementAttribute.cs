namespace Nightingale.Engine;

/// <summary>Gives a class another name in documents.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct, Inherited = false)]
public sealed class ElementAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
