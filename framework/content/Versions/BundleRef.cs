namespace Quorvantis.Framework.Content;

/// <summary>One bundle file of a version list.</summary>
public sealed class BundleRef
{
    public const byte Packaged = 0;
    public const byte Outside = 1;

    public string name = "";

    /// <summary>Indices of every bundle this one needs, directly or not.</summary>
    public int[] children = [];

    public long len;
    public string hash = "";

    /// <summary>The file's CRC-32 as 8 hexadecimal digits.</summary>
    public string crc = "";

    public int id { get; set; }

    /// <summary><see cref="Packaged"/> or <see cref="Outside"/>.</summary>
    public byte location { get; set; }

    public bool Equals(BundleRef other) => name == other.name && location == other.location && EqualsWithContent(other);

    public bool EqualsWithContent(BundleRef other) => len == other.len && Utility.VerifyCrc32Hash(crc, other.crc);

    public void Serialize(BinaryWriter writer)
    {
        writer.Write(location);
        writer.Write(len);
        writer.Write(name);
        writer.Write(hash);
        writer.Write(crc);
        writer.WriteCounted(children, writer.Write);
    }

    public void Deserialize(BinaryReader reader)
    {
        location = reader.ReadByte();
        len = reader.ReadInt64();
        name = reader.ReadString();
        hash = reader.ReadString();
        crc = reader.ReadString();
        children = [.. reader.ReadCounted(reader.ReadInt32)];
    }

    public override string ToString() =>
        $"id={id}, name={name}, len={len}, location={location}, hash={hash}, crc={crc}, children={string.Join(',', children)}";
}
