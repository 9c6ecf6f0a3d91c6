namespace Quorvantis.Framework.Content;

/// <summary>One asset of a version list. Its path is <c>dirs[dir] + "/" + name</c>.</summary>
public sealed class AssetRef
{
    public string name = "";

    /// <summary>Index into <see cref="Versions.bundles"/>; an index outside that list means no bundle.</summary>
    public int bundle;

    public int dir;

    public void Serialize(BinaryWriter writer)
    {
        writer.Write(name);
        writer.Write(bundle);
        writer.Write(dir);
    }

    public void Deserialize(BinaryReader reader)
    {
        name = reader.ReadString();
        bundle = reader.ReadInt32();
        dir = reader.ReadInt32();
    }

    public override string ToString() => $"name={name}, bundle={bundle}, dir={dir}";
}
