/*
 * Clones an authored tree so that its state belongs to one runner. The constructor creates the
 * variables first, then copies the tasks from the root down, binding them by name. Tick loads the
 * tasks once before it runs the root; Reset stops the root and restores the variables, but does
 * not load again.
 */
namespace Nightingale.Engine.Trees;

/// <summary>One runner's own tasks and variables, bound to each other.</summary>
internal sealed class TreeCopy
{
    private readonly List<TreeTask> m_tasks = [];
    private readonly List<(TreeValue Live, TreeValue Initial)> m_initials = [];
    private readonly TreeTask m_root;
    private bool m_loaded;

    /// <exception cref="ContentException">The tree has no root, or binds a variable that it does not declare so.</exception>
    public TreeCopy(BehaviourTree tree)
    {
        foreach (var declaration in tree.Variables)
        {
            var variable = declaration.Create();
            m_initials.Add((variable, variable.Copy()));
            if (!Variables.TryAdd(declaration.Name, variable))
            {
                throw new ContentException($"The variable '{declaration.Name}' is declared twice.");
            }
        }

        m_root = Copy(tree.Root ?? throw new ContentException("The tree has no task."));
    }

    public Dictionary<string, TreeValue> Variables { get; } = [];

    public void Tick(TreeRunner owner)
    {
        if (!m_loaded)
        {
            Load(owner);
        }

        m_root.Tick();
    }

    public void Reset()
    {
        // Stopped first, so that whatever a task's OnStop writes to a variable is overwritten
        // below.
        m_root.Stop();
        foreach (var (live, initial) in m_initials)
        {
            live.TakeValueOf(initial);
        }
    }

    private void Load(TreeRunner owner)
    {
        m_loaded = true;
        foreach (var task in m_tasks)
        {
            task.Owner = owner;
            task.OnLoad();
        }
    }

    private TreeTask Copy(TreeTask original)
    {
        var copy = (TreeTask)Activator.CreateInstance(original.GetType(), nonPublic: true)!;
        // Added before its members are copied, so a parent loads before its children.
        m_tasks.Add(copy);
        foreach (var member in AuthoredMember.Of(original.GetType()))
        {
            member.Set(copy, CopyValue(member.Get(original)));
        }

        return copy;
    }

    /// <summary>
    /// A named value resolves to the one shared instance, and its type must match exactly: a
    /// TreeValue&lt;float&gt; cannot bind to a Whole, which is a TreeValue&lt;int&gt;. Constants
    /// are copied for each task; anything else is passed on as it is, so a reference stays shared
    /// with the authored tree.
    /// </summary>
    private object? CopyValue(object? value) => value switch
    {
        TreeTask task => Copy(task),
        List<TreeTask> tasks => tasks.ConvertAll(Copy),
        TreeValue { Name: { } name } binding => Variables.GetValueOrDefault(name) is { } found && found.GetType() == binding.GetType()
            ? found
            : throw new ContentException($"The tree declares no variable '{name}' of the kind that the task needs."),
        TreeValue constant => constant.Copy(),
        _ => value,
    };
}
