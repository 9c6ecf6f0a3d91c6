using System.Reflection;

namespace Quorvantis.Framework;

/// <summary>An index of classes by their marker attribute. It knows the framework's own classes from the start.</summary>
public sealed class AttributeManager : Singleton<AttributeManager>
{
    private readonly UnOrderMultiMap<Type, Type> m_types = new();

    public AttributeManager() => Add(typeof(AttributeManager).Assembly);

    /// <summary>Adding an assembly again, as a restarted game does, changes nothing.</summary>
    public void Add(Assembly assembly) => Add(assembly.GetTypes());

    public void Add(params ReadOnlySpan<Type> types)
    {
        foreach (var type in types)
        {
            var marker = type.GetCustomAttributes<BaseAttribute>(inherit: false).FirstOrDefault();
            if (marker is not null && !m_types.Contains(marker.AttributeType, type))
            {
                m_types.Add(marker.AttributeType, type);
            }
        }
    }

    public List<Type> GetTypes(Type systemAttributeType) => m_types[systemAttributeType] ?? [];
}
