/*
 * Answers which member of a type a name in a document stands for. Find reduces the name with Key
 * and looks it up in a table that Collect builds when the type is first asked for and s_byType
 * keeps. Node has a fixed list of names in place of its real members; other types give their
 * authored members and then their shorthands.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Nightingale.Engine;

/// <summary>The members that documents may set, found by name regardless of case and of an "m_" or "_" in front.</summary>
internal static class MarkupMembers
{
    /// <summary>
    /// DeclaredOnly, because Shorthands climbs the base classes itself and would otherwise meet
    /// inherited properties again.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, Dictionary<string, AuthoredMember>> s_byType = new();

    private static readonly AuthoredMember[] s_ofNode =
    [
        OfNode<bool>("active", (node, active) => node.Active = active),
        OfNode<int>("layer", (node, layer) => node.Layer = layer),
        OfNode<Vector3>("at", (node, position) => node.LocalPosition = position),
        OfNode<Vector2>("scale", (node, scale) => node.LocalScale = new Vector3(scale, 1)),
        OfNode<float>("angle", (node, degrees) => node.Angle = degrees),
        OfNode<Vector3>("turn", (node, degrees) => node.SetTurn(degrees)),
    ];

    public static AuthoredMember? Find(Type type, string name) => s_byType.GetOrAdd(type, Collect).GetValueOrDefault(Key(name));

    /// <summary>
    /// Both m_speed and _speed become speed; M_Speed becomes Speed, and the table's comparer deals
    /// with the case.
    /// </summary>
    private static string Key(string name) => name is ['m' or 'M', '_', .. var rest] ? rest : name.TrimStart('_');

    private static Dictionary<string, AuthoredMember> Collect(Type type)
    {
        var members = new Dictionary<string, AuthoredMember>(StringComparer.OrdinalIgnoreCase);
        foreach (var member in type == typeof(Node) ? s_ofNode : AuthoredMember.Of(type).Concat(Shorthands(type)))
        {
            // A later member replaces an earlier one with the same key, so a shorthand wins over
            // an authored member, and a derived class's shorthand over its base's.
            members[Key(member.Name)] = member;
        }
        return members;
    }

    private static IEnumerable<AuthoredMember> Shorthands(Type? type) => type is null
        ? []
        : Shorthands(type.BaseType).Concat(
            from property in type.GetProperties(Declared)
            where property.IsDefined(typeof(ShorthandAttribute))
            select new AuthoredMember(property.Name, property.PropertyType, _ => null, property.SetValue));

    private static AuthoredMember OfNode<T>(string name, Action<Node, T> set) =>
        new(name, typeof(T), _ => null, (node, value) => set((Node)node, (T)value!));
}
