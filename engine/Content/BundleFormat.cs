/*
 * Turns entries into the bytes of one bundle file and back. Write and Read must handle the same
 * fields in the same order, as nothing in the file marks where a field starts. Read accepts only
 * input that it uses up to the last byte, and ReadSize checks each count and length against what
 * remains of the stream.
 */
namespace Nightingale.Engine;

/// <summary>
/// The bundle file: the bytes "NKB1", an entry count, then each entry's path, kind, length and data, in path order.
/// Integers and strings are as <see cref="BinaryWriter"/> writes them.
/// </summary>
public static class BundleFormat
{
    private static ReadOnlySpan<byte> Signature => "NKB1"u8;

    public static byte[] Write(IEnumerable<BundleEntry> entries)
    {
        // Ordinal order does not depend on the culture, so entries with distinct paths give the
        // same bytes in whatever order they arrive.
        var sorted = entries.OrderBy(entry => entry.Path, StringComparer.Ordinal).ToList();
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(Signature);
        writer.Write(sorted.Count);
        foreach (var entry in sorted)
        {
            writer.Write(entry.Path);
            writer.Write(entry.Kind);
            writer.Write(entry.Data.Length);
            writer.Write(entry.Data);
        }
        return stream.ToArray();
    }

    /// <exception cref="ContentException">The bytes are not exactly one bundle.</exception>
    public static IReadOnlyList<BundleEntry> Read(byte[] bytes)
    {
        if (!bytes.AsSpan().StartsWith(Signature))
        {
            throw new ContentException("This is not a bundle.");
        }

        using var reader = new BinaryReader(new MemoryStream(bytes, Signature.Length, bytes.Length - Signature.Length));
        try
        {
            var entries = new List<BundleEntry>();
            for (var left = ReadSize(reader); left > 0; left--)
            {
                entries.Add(new BundleEntry(reader.ReadString(), reader.ReadString(), reader.ReadBytes(ReadSize(reader))));
            }
            return BytesLeft(reader) == 0 ? entries : throw new FormatException("Bytes follow the last entry.");
        }
        catch (Exception error) when (error is IOException or FormatException)
        {
            throw new ContentException($"The bundle is damaged. {error.Message}", cause: error);
        }
    }

    private static int ReadSize(BinaryReader reader)
    {
        var size = reader.ReadInt32();
        // The entry count passes through here too: an entry takes more than one byte, so no valid
        // count exceeds the bytes left. For data, ReadBytes would return a short array at the end
        // of the stream instead of throwing; a length of 12 with 10 bytes left is refused here.
        return size >= 0 && size <= BytesLeft(reader) ? size : throw new FormatException("A size runs past the end.");
    }

    private static long BytesLeft(BinaryReader reader) => reader.BaseStream.Length - reader.BaseStream.Position;
}
