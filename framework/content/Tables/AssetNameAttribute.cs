namespace Quorvantis.Framework.TableConfig;

/// <summary>
/// Marks a row's property that names an asset, so that the content builder can report the row when there is none.
/// The prefix and the value together are the asset's name as a document would write it.
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class AssetNameAttribute(Type assetType, string prefix = "") : Attribute
{
    public Type AssetType { get; } = assetType;

    public string Prefix { get; } = prefix;
}
