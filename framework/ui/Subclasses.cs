namespace Quorvantis.Framework.UI;

/// <summary>
/// Finds the concrete classes derived from <typeparamref name="TBase"/> by name. Names come from tables, which can be
/// downloaded, so a name is only ever compared with these classes: it never loads an assembly or reaches another type.
/// </summary>
internal static class Subclasses<TBase>
{
    private static readonly Dictionary<string, Type?> s_found = new(StringComparer.OrdinalIgnoreCase);

    /// <param name="name">A full or plain class name in any letter case.</param>
    public static Type? Find(string name)
    {
        if (!s_found.TryGetValue(name, out var type))
        {
            var classes = All().ToList();
            s_found[name] = type = classes.Find(c => name.Equals(c.FullName, StringComparison.OrdinalIgnoreCase))
                ?? classes.Find(c => name.Equals(c.Name, StringComparison.OrdinalIgnoreCase));
        }

        return type;
    }

    private static IEnumerable<Type> All()
    {
        var home = typeof(TBase).Assembly;
        return AppDomain.CurrentDomain.GetAssemblies()
            .Where(assembly => assembly == home || assembly.GetReferencedAssemblies().Any(r => r.FullName == home.FullName))
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => type.IsSubclassOf(typeof(TBase)) && !type.IsAbstract && !type.ContainsGenericParameters);
    }
}
