namespace Nightingale.Engine.Trees;

/// <summary>A value that tasks and code share by name.</summary>
public abstract class Variable
{
    /// <summary>Null for a task's own constant.</summary>
    public string? Name { get; init; }

    internal abstract Variable Copy();

    internal abstract void TakeValueOf(Variable other);
}

/// <summary>In a document, "$Name" binds a task's member to the tree's variable, and any other text is a constant.</summary>
public sealed class Variable<T>(T value) : Variable
{
    public T Value { get; set; } = value;

    public static Variable<T> Parse(string text) => text is ['$', .. var name]
        ? new Variable<T>(default!) { Name = name }
        : new Variable<T>((T)PlainValues.Parse(text, typeof(T)));

    internal override Variable Copy() => new Variable<T>(Value) { Name = Name };

    internal override void TakeValueOf(Variable other) => Value = ((Variable<T>)other).Value;
}
