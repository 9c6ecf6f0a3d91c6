namespace Quorvantis.Framework;

/// <summary>A key made of a class and an optional name.</summary>
public readonly record struct TypeNamePair
{
    public TypeNamePair(Type type, string? name = null)
    {
        Type = FrameworkException.Require(type, "Type");
        Name = name ?? string.Empty;
    }

    public Type Type { get; }

    public string Name { get; }

    public override string ToString() => Utility.Text.GetFullName(Type, Name);
}
