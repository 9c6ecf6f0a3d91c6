namespace Nightingale.Engine;

/// <summary>Treats arrays, <see cref="List{T}"/> and the interfaces that it implements alike.</summary>
internal static class ListTypes
{
    /// <summary>Null when the type is no list.</summary>
    public static Type? ItemType(Type type) => type switch
    {
        { IsArray: true } => type.GetElementType(),
        { GenericTypeArguments: [var item] } when typeof(List<>).MakeGenericType(item).IsAssignableTo(type) => item,
        _ => null,
    };

    public static object Make(Type type, IEnumerable<object?> items)
    {
        var values = items.ToArray();
        var array = Array.CreateInstance(ItemType(type)!, values.Length);
        values.CopyTo(array, 0);
        return type.IsArray ? array : Activator.CreateInstance(typeof(List<>).MakeGenericType(ItemType(type)!), array)!;
    }
}
