using System.Collections.Concurrent;
using System.Reflection;

namespace Nightingale.Engine;

/// <summary>A field or property marked <see cref="AuthoredAttribute"/>.</summary>
public sealed record AuthoredMember(string Name, Type Type, Func<object, object?> Get, Action<object, object?> Set)
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, AuthoredMember[]> s_byType = new();

    /// <summary>A type's authored members: those of its base classes first, and within a class fields before properties.</summary>
    public static IReadOnlyList<AuthoredMember> Of(Type type) => s_byType.GetOrAdd(type, Collect);

    public static bool IsRecord(Type type) => type.IsDefined(typeof(AuthoredAttribute), inherit: true);

    private static AuthoredMember[] Collect(Type type) =>
    [
        .. type.BaseType is null ? [] : Of(type.BaseType),
        .. type.GetFields(Declared).Where(IsMarked)
            .Select(field => new AuthoredMember(field.Name, field.FieldType, field.GetValue, field.SetValue)),
        .. type.GetProperties(Declared).Where(IsMarked).Select(FromProperty),
    ];

    private static bool IsMarked(MemberInfo member) => member.IsDefined(typeof(AuthoredAttribute), inherit: false);

    private static AuthoredMember FromProperty(PropertyInfo property)
    {
        // A property without a setter is written through the field that the compiler made for it.
        Action<object, object?> set = property.CanWrite
            ? property.SetValue
            : (property.DeclaringType!.GetField($"<{property.Name}>k__BackingField", Declared)
                ?? throw new InvalidOperationException(
                    $"{property.DeclaringType.Name}.{property.Name} is authored but cannot be set.")).SetValue;
        return new AuthoredMember(property.Name, property.PropertyType, property.GetValue, set);
    }
}
