namespace Quorvantis.Framework;

/// <summary>Marks a record class for <see cref="AppDataHelper"/> to load.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class AppDataAttribute : BaseAttribute;
