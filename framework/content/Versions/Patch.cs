namespace Quorvantis.Framework.Content;

/// <summary>A named group of bundles that are downloaded together.</summary>
public sealed class Patch
{
    public string name = "";

    /// <summary>Indices into <see cref="Versions.bundles"/>.</summary>
    public List<int> files = [];

    public void Serialize(BinaryWriter writer)
    {
        writer.Write(name);
        writer.WriteCounted(files, writer.Write);
    }

    public void Deserialize(BinaryReader reader)
    {
        name = reader.ReadString();
        files = reader.ReadCounted(reader.ReadInt32);
    }

    public override string ToString() => $"name={name}, files={string.Join(',', files)}";
}
