namespace Nightingale.Engine;

/// <summary>The stage's pool groups, by name.</summary>
public static class PoolGroups
{
    private static readonly Dictionary<string, PoolGroup> s_groups = [];

    static PoolGroups() => Stage.Stopped += s_groups.Clear;

    public static IReadOnlyDictionary<string, PoolGroup> All => s_groups;

    /// <summary>Makes a group on the owner, or on a new root named after the group. The name must be free.</summary>
    public static PoolGroup Create(string name, Node? owner = null)
    {
        if (s_groups.GetValueOrDefault(name).IsAlive())
        {
            throw new InvalidOperationException($"There is already a pool group '{name}'.");
        }

        return s_groups[name] = (owner ?? new Node(name + "Pool")).Add<PoolGroup>(group => group.GroupName = name);
    }

    /// <summary>Destroys the group, its node and its instances. False when there is none.</summary>
    public static bool Destroy(string name)
    {
        if (!s_groups.TryGetValue(name, out var group))
        {
            return false;
        }

        group.Close();
        group.Node.DestroyNow();
        return true;
    }

    internal static void Forget(PoolGroup group)
    {
        if (s_groups.GetValueOrDefault(group.GroupName) == group)
        {
            s_groups.Remove(group.GroupName);
        }
    }
}
