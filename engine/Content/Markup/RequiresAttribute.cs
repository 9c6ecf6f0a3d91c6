namespace Nightingale.Engine;

/// <summary>In a document, this component brings another onto its node, which takes the element's attributes too.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class RequiresAttribute(Type component) : Attribute
{
    public Type Component { get; } = component;
}
