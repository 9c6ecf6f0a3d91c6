namespace Quorvantis.Framework.TableConfig;

/// <summary>Marks a category class, so that the table module finds it.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class TableConfigAttribute : BaseAttribute;
