namespace Nightingale.Engine;

/// <summary>A property that documents may set but cloning ignores, because it only writes to authored members.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class ShorthandAttribute : Attribute;
