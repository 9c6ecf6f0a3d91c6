namespace Nightingale.Engine.Trees;

/// <summary>A task made of others, which end with it.</summary>
public abstract class ParentTask : TreeTask
{
    [Authored]
    protected List<TreeTask> Children { get; set; } = [];

    protected override void OnStop()
    {
        foreach (var child in Children)
        {
            child.Stop();
        }
    }
}
