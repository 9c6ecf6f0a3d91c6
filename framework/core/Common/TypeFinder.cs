namespace Quorvantis.Framework;

/// <summary>Resolves class names that come from data, whichever layer declares the class.</summary>
public static class TypeFinder
{
    /// <summary>The class of that full name, with or without an assembly name; null when there is none.</summary>
    public static Type? Find(string? fullName) => string.IsNullOrEmpty(fullName)
        ? null
        : Type.GetType(fullName) ?? AppDomain.CurrentDomain.GetAssemblies()
            .Select(assembly => assembly.GetType(fullName.Split(',')[0]))
            .FirstOrDefault(type => type is not null);
}
