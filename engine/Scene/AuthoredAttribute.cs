namespace Nightingale.Engine;

/// <summary>
/// On a field or property: content may set it, and cloning copies it. Everything else starts fresh in a clone.
/// On a class or struct: it is a record that content may construct, and cloning copies its authored members
/// instead of sharing it.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class AuthoredAttribute : Attribute;
