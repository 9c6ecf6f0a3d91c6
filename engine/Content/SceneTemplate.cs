namespace Nightingale.Engine;

/// <summary>The asset that a <c>Scene</c> document makes. <see cref="Scenes"/> brings copies of it onto the stage.</summary>
/// <param name="holder">An off-stage node whose children are the scene's roots.</param>
public sealed class SceneTemplate(Node holder)
{
    /// <summary>All the roots are on the stage before the first one wakes; they then wake in order.</summary>
    internal List<Node> Instantiate()
    {
        var roots = holder.Clone(Node.Offstage("")).Children.ToList();
        var active = roots.FindAll(root => root.Active);
        foreach (var root in roots)
        {
            root.Active = false;
            root.SetParent(null);
        }

        active.ForEach(root => root.Active = true);
        return roots;
    }
}
