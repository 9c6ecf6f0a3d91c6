namespace Nightingale.Engine.Trees;

/// <summary>A variable of a tree, and the value that it starts with.</summary>
[Element("Variable")]
public sealed class VariableDeclaration
{
    public enum Kinds
    {
        Flag,
        Whole,
        Number,
        Text,
        Place,
        Places,
    }

    [Authored]
    public string Name { get; set; } = "";

    [Authored]
    public Kinds Kind { get; set; }

    /// <summary>Empty for false, zero or nothing.</summary>
    [Authored]
    public string Initial { get; set; } = "";

    internal TreeValue Create() => Kind switch
    {
        Kinds.Flag => Create(false),
        Kinds.Whole => Create(0),
        Kinds.Number => Create(0f),
        Kinds.Text => Create(""),
        Kinds.Place => Create<Node?>(null),
        _ => Create<IReadOnlyList<Node>>([]),
    };

    private TreeValue<T> Create<T>(T blank) => new(Initial == "" ? blank : (T)PlainValues.Parse(Initial, typeof(T))) { Name = Name };
}
