namespace Nightingale.Engine.Trees;

/// <summary>A tree as an asset: its variables and its root task. A <see cref="TreeRunner"/> runs a copy of it.</summary>
public sealed class BehaviourTree : IAssembled
{
    [Authored]
    public List<VariableDeclaration> Variables { get; set; } = [];

    [Authored]
    public TreeTask? Root { get; set; }

    /// <summary>Makes a trial copy, so that a wrong binding is a fault of the document.</summary>
    public void OnAssembled() => _ = new TreeCopy(this);
}
