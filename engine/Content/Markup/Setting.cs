namespace Nightingale.Engine;

/// <summary>An attribute of an <see cref="Element"/>. It keeps its own place, since it may have come from a style.</summary>
public sealed record Setting(string Name, string Value, SourceLine Where)
{
    public bool Is(string name) => Name.Equals(name, StringComparison.OrdinalIgnoreCase);
}
