using System.Reflection;

namespace Nightingale.Engine;

/// <summary>
/// Finds classes by the names that documents use. Only the engine and the loaded assemblies built on it are searched,
/// so a document can never construct a class of the runtime or of a library.
/// </summary>
public static class MarkupTypes
{
    private static readonly Assembly s_engine = typeof(MarkupTypes).Assembly;
    private static readonly Dictionary<Assembly, bool> s_isOurs = [];
    private static readonly Dictionary<string, List<Type>> s_byName = [];
    private static volatile bool s_stale = true;

    static MarkupTypes() => AppDomain.CurrentDomain.AssemblyLoad += (_, _) => s_stale = true;

    /// <summary>The concrete class of that name that is a <paramref name="kind"/>, if there is one.</summary>
    /// <exception cref="ContentException">There are several.</exception>
    public static Type? Find(string name, Type kind)
    {
        lock (s_byName)
        {
            if (s_stale)
            {
                s_stale = false;
                Array.ForEach(AppDomain.CurrentDomain.GetAssemblies(), Include);
            }

            return Matches(name, kind) switch
            {
                [] => null,
                [var only] => only,
                var several => throw new ContentException($"'{name}' could be {string.Join(" or ", several)}."),
            };
        }
    }

    /// <summary>Whether documents may make this class without a member that asks for it.</summary>
    internal static bool IsAuthored(Type type) => AuthoredMember.IsRecord(type) || AuthoredMember.Of(type).Count > 0;

    private static List<Type> Matches(string name, Type kind) =>
        s_byName.GetValueOrDefault(name, [])
            .FindAll(type => type.IsAssignableTo(kind) && (s_isOurs.GetValueOrDefault(kind.Assembly) || IsAuthored(type)));

    private static bool UsesEngine(Assembly assembly) =>
        !assembly.IsDynamic && Array.Exists(assembly.GetReferencedAssemblies(), used => used.Name == s_engine.GetName().Name);

    private static void Include(Assembly assembly)
    {
        if (s_isOurs.ContainsKey(assembly) || !(s_isOurs[assembly] = assembly == s_engine || UsesEngine(assembly)))
        {
            return;
        }

        foreach (var type in assembly.GetTypes().Where(type => type is { IsAbstract: false, ContainsGenericParameters: false }))
        {
            var name = type.GetCustomAttribute<ElementAttribute>()?.Name ?? type.Name;
            s_byName.TryAdd(name, []);
            s_byName[name].Add(type);
        }
    }
}
