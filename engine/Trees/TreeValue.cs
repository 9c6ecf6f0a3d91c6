namespace Nightingale.Engine.Trees;

/// <summary>A value that tasks and code share by name.</summary>
public abstract class TreeValue
{
    /// <summary>Null for a task's own constant.</summary>
    public string? Name { get; init; }

    internal abstract TreeValue Copy();

    internal abstract void TakeValueOf(TreeValue other);
}

/// <summary>In a document, "$Name" binds a task's member to the tree's variable, and any other text is a constant.</summary>
public sealed class TreeValue<T>(T value) : TreeValue
{
    public T Value { get; set; } = value;

    public static TreeValue<T> Parse(string text) => text is ['$', .. var name]
        ? new TreeValue<T>(default!) { Name = name }
        : new TreeValue<T>((T)PlainValues.Parse(text, typeof(T)));

    internal override TreeValue Copy() => new TreeValue<T>(Value) { Name = Name };

    internal override void TakeValueOf(TreeValue other) => Value = ((TreeValue<T>)other).Value;
}
